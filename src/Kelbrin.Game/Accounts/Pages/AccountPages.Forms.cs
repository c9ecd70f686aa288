/*
 * Builds the account dialogs that hold input fields, and adjusts two of them while they are shown.
 * Install hands Login, Register, ForgetPassword and Reset to Add, which runs them when a template
 * makes its page, with top as half the board's height. The rows come from AddEmail, AddPhone and
 * AddPassword, which rest on AddRow for the field, its error label and their names. MarkTab and
 * MakeRoomForPhone later find those parts by path, so a renamed part must be renamed there too.
 */
using Kelbrin;

namespace UserLogin;

public static partial class AccountPages
{
    /// <summary>
    /// A row step of 128 less a field height of 84 leaves 44 between fields, just enough for the
    /// error label of 42.
    /// </summary>
    private const float FieldWidth = 780, FieldHeight = 84, RowStep = 128, CodeWidth = 190;
    private const string ShortPassword = "A password has at least 6 characters.";

    /// <summary>
    /// The paths follow AddTabs, which names each button after its AccountType value; a missing
    /// page or part is skipped.
    /// </summary>
    public static void MarkTab(SceneObject? page, AccountType chosen)
    {
        page?.Find("EmailBtn/face/chosen")?.SetActive(chosen == AccountType.Email);
        page?.Find("PhoneBtn/face/chosen")?.SetActive(chosen == AccountType.Phone);
    }

    /// <summary>Spreads the sign-up's other two rows apart for the phone's, or closes the gap.</summary>
    public static void MakeRoomForPhone(SceneObject? page, bool shown)
    {
        // The positions are set outright, not added to, so repeated calls do no harm. With the
        // phone row shown, email and password stand at 128 and -128 around it; without it they
        // close in to 76.8 and -76.8.
        float apart = shown ? RowStep : RowStep * 0.6f;
        page?.Find("content/email")?.Layout.AnchoredPosition = new Vec2(0, apart);
        page?.Find("content/password")?.Layout.AnchoredPosition = new Vec2(0, -apart);
    }

    private static void Login(SceneObject page, float top)
    {
        AddClose(page, top);
        AddTabs(page, top - 160);
        var content = page.AddBox("content", Place.At(0, 20));
        // Email and phone take the same place, so only one of the two rows can be visible at a
        // time.
        AddEmail(content, RowStep);
        AddPhone(content, RowStep);
        AddPassword(content, 0, "Password", "Check your password: at least 6 characters.");
        page.AddButton("Sign in", Pair(0, -150), name: "LoginBtn");
        AddLink(page, "Forgot password?", -220, -290, "ForgetPassword");
        AddLink(page, "Create an account", 220, -290, "CreateAccount");
    }

    private static void Register(SceneObject page, float top)
    {
        AddClose(page, top);
        AddTabs(page, top - 146);
        var content = page.AddBox("content", Place.At(0, 106));
        AddEmail(content, RowStep);
        AddPhone(content, 0);
        AddPassword(content, -RowStep, "Password", ShortPassword);
        // The words and links of this line are children of the check box, so their x counts from
        // it and they move along with it.
        var agree = page.AddCheckBox(Place.At(-358, -152, 64, 64), "AgreeToggle").Object;
        agree.AddText("I accept the", Place.At(146, 0, 210, 56), 30);
        AddLink(agree, "terms", 304, 0, "TOU");
        agree.AddText("and the", Place.At(426, 0, 150, 56), 30);
        AddLink(agree, "privacy policy", 614, 0, "PP");
        page.AddButton("Sign up", Pair(0, -268), name: "SignBtn");
        AddLink(page, "I already have an account", 0, -372, "HaveAccount");
        // This hint lies exactly where the link "HaveAccount" does, so the two must not be shown
        // together.
        page.AddText("Please accept the terms first.", Place.At(0, -372, 820, 56), 32,
            name: "PleaseAgreeTips").Color = Kit.Danger;
    }

    private static void ForgetPassword(SceneObject page, float top)
    {
        AddClose(page, top);
        AddNote(page, "Enter your email address, and we will send a code for a new password.", 146, 120);
        AddEmail(page, 14);
        // Foot - top puts the button a fixed 142 above the board's lower edge: a board of 650 has
        // top 325, which gives -183.
        page.AddButton("Send code", Pair(0, Foot - top), name: "ConfirmBtn");
    }

    private static void Reset(SceneObject page, float top)
    {
        AddClose(page, top);
        AddNote(page, "Enter the code that we mailed you.", 206, 110);
        AddRow(page, "Code", 94, "Code", "This code is wrong or too old.");
        // Only the placeholder differs from the other dialogs; the path stays
        // "password/inputPassword".
        AddPassword(page, 94 - RowStep, "New password", ShortPassword);
        page.AddButton("Confirm", Pair(0, Foot - top), name: "ConfirmBtn");
    }

    private static void AddTabs(SceneObject page, float y)
    {
        foreach (var (type, x) in new[] { (AccountType.Email, -150), (AccountType.Phone, 150) })
        {
            // The enum value gives both the button's name and its caption, so renaming a value
            // changes the lookup path and the visible text.
            var face = page.AddPictureButton("ui/kit#button_wood", Place.At(x, y, 280, 90), null, $"{type}Btn").Surface;
            face.AddImage("ui/kit#button_gold", Place.Fill(), "chosen");
            face.AddLettering(type.ToString(), Place.Fill(22, 4, 22, 18), 36);
        }
    }

    private static void AddEmail(SceneObject form, float y) =>
        AddRow(form, "Email", y, "Email address", LoginUIManager.InvalidEmail);

    private static void AddPhone(SceneObject form, float y)
    {
        var input = AddRow(form, "Phone", y, "Phone number", "Please enter your phone number.").Object;
        // The country code takes 240 of the row's 780, leaving 540 for the number. Moving the
        // input right by half of what is taken keeps its right edge on the row's.
        const float Taken = CodeWidth + 50, Left = FieldWidth - Taken;
        input.Layout.Place = Place.At(Taken / 2, 0, Left, FieldHeight);
        // The plus sign and the drop-down are children of the narrowed input; their negative
        // offsets put them left of it, in the space set aside.
        input.AddText("+", Place.Left(18 - Taken, 0, 40, FieldHeight), 44);
        input.AddDropDown(Place.Left(-10 - CodeWidth / 2, 0, CodeWidth, FieldHeight), "dropdown");
    }

    private static void AddPassword(SceneObject form, float y, string placeholder, string error)
    {
        var input = AddRow(form, "Password", y, placeholder, error, spare: 70);
        input.Masked = true;
        // The eye is added to the row beside the input rather than inside it, and comes after the
        // input.
        var eye = (input.Object.Parent ?? form).AddBox("eye", Place.Right(-52, 0, 72, 72));
        var face = eye.AddBox("face", Place.Fill(6));
        eye.Add(new ButtonOnlyLeft { Face = face });
        eye.Add(new EyeIcon
        {
            Field = input,
            Open = face.AddIcon("eye", Place.Fill()).Object,
            Shut = face.AddIcon("eye_off", Place.Fill()).Object,
        });
    }

    /// <summary>A field with its error label below, named like "email/inputEmail" and "email/errorEmail".</summary>
    private static InputField AddRow(SceneObject form, string kind, float y, string placeholder, string error, float spare = 0)
    {
        // The invariant lower case keeps the row's name, and so every lookup path, independent of
        // the player's language.
        var row = form.AddBox(kind.ToLowerInvariant(), Place.At(0, y, FieldWidth, FieldHeight));
        // The label belongs to the row and not to the input, so it keeps its full width when
        // AddPhone narrows the field.
        row.AddText(error, Place.Bottom(12, -20, FieldWidth - 24, 42), 28, Align.Start, "error" + kind).Color = Kit.Danger;
        var input = row.AddInputField(placeholder, Place.Fill(), "input" + kind, spare);
        input.CharacterLimit = 254;
        return input;
    }
}
