using Kelbrin;
using Master;

namespace UserLogin;

/// <summary>The templates of the account dialogs. A dialog finds its parts by name, so the names here are a contract.</summary>
public static partial class AccountPages
{
    public const string Unreachable = "The server could not be reached. Please try again later.";

    private const float Width = 1000, Foot = 142;

    // The smallest that an address to be checked letter by letter is written: as large as the note above it.
    private const int AddressFloor = 34;

    /// <summary>Registers the templates and puts the mask among the dialogs, unless that has been done.</summary>
    public static void Install()
    {
        if (UIManager.instance.DialogLayer.GetAll<DialogMask>().Any())
            return;
        UIManager.instance.DialogLayer.AddShade(0.4f).Object.Add(new DialogMask()).Refresh();
        Add("AccountPage", "Account", 800, Account);
        Add("LoginPage", "Sign in", 860, Login);
        Add("RegisterPage", "Sign up", 980, Register);
        Add("ConfirmPage", "Is this right?", 560, Confirm);
        Add("ForgetPasswordPage", "Lost password", 650, ForgetPassword);
        Add("ResetPage", "New password", 740, Reset);
        Add("DeleteConfirmPage", "Delete account?", 600, DeleteConfirm);
        Add("NoNetPage", "No connection", 520, NoNet);
        Add("GuidePage", "Rate Kelbrin", 660, Guide);
        Add("NetLoadingPage", NetLoading);
    }

    private static void Add(string name, Action<SceneObject> fill) =>
        Resources.Add(SDialogManager.TemplateFolder + name, new Template<SceneObject>(name, page =>
        {
            page.Add(new RectLayout(Place.Fill()));
            // Larger than the screen, so that it still covers it while the page is springing up.
            page.AddShade(0.36f).Layout.Place = Place.Fill(-Screen.Width / 4);
            fill(page);
            page.Add(new PageAnimation { Body = page });
            return page;
        }));

    /// <summary>A page with a titled board in the middle of the screen; its parts lie on the page, not on the board.</summary>
    private static void Add(string name, string title, float height, Action<SceneObject, float> fill) => Add(name, page =>
    {
        page.AddPanel("panel", Place.At(0, 0, Width, height), "board").Object.AddTitle(title);
        fill(page, height / 2);
    });

    private static void Account(SceneObject page, float top)
    {
        AddClose(page, top);
        page.AddIcon("account", Place.At(0, 226, 140, 140));
        page.AddText("", Place.At(0, 116, 800, 70), 46, name: "accountText");
        var signedOut = page.AddBox("noUser", Place.Fill());
        AddNote(signedOut, "Sign in, and your coins follow your account.", 40, 60);
        signedOut.AddButton("Sign up", Pair(-1, -96), colour: "wood", name: "signUp");
        signedOut.AddButton("Sign in", Pair(1, -96), name: "login");
        var signedIn = page.AddBox("haveLogin", Place.Fill());
        AddNote(signedIn, "Your coins are kept with this account.", 40, 60);
        signedIn.AddButton("Delete", Pair(-1, -96), colour: "red", name: "Cancel");
        signedIn.AddButton("Sign out", Pair(1, -96), colour: "wood", name: "Logout");
        AddLink(page, "Terms of use", -280, -260, "TAC");
        AddLink(page, "Privacy policy", 0, -260, "PP");
        AddLink(page, "Contact us", 280, -260, "CU");
    }

    private static void Confirm(SceneObject page, float top)
    {
        AddNote(page, "If you forget your password, the code goes to:", 110, 70);
        var address = page.AddText("", Place.At(0, 10, 820, 110), 48, name: "email");
        (address.BreaksBefore, address.MinSize) = (["@.", "-"], AddressFloor);
        page.AddButton("Change", Pair(-1, Foot - top), colour: "wood", name: "Modify");
        page.AddButton("Confirm", Pair(1, Foot - top));
    }

    /// <summary>
    /// Puts the address on the confirmation whole: on lines broken before its "@", a dot or a hyphen, shrunk no smaller than is
    /// easy to read, and on a board grown by what is still over, with the note above and the buttons below moved apart for it.
    /// </summary>
    public static void ShowAddress(SceneObject? page, string address)
    {
        if (page?.FindCom<Label>("email") is not { } label)
            return;
        label.Text = address;
        float over = label.PreferredSize.y - label.Layout.Size.y;
        if (over <= 0)
            return;
        foreach (var grown in new[] { page.Find("board"), label.Object })
            grown?.Layout.SizeDelta += new Vec2(0, over);
        foreach (var (name, by) in new[] { ("note", over / 2), ("Modify", -over / 2), ("Confirm", -over / 2) })
            page.Find(name)?.Layout.AnchoredPosition += new Vec2(0, by);
    }

    private static void DeleteConfirm(SceneObject page, float top)
    {
        AddClose(page, top);
        AddNote(page, "Your account, its coins and all progress on this device will be erased, and the game will close. "
            + "This cannot be undone.", 50, 260);
        page.AddButton("Delete", Pair(-1, Foot - top), colour: "red");
        page.AddButton("Keep it", Pair(1, Foot - top), name: "Cancel");
    }

    private static void NoNet(SceneObject page, float top)
    {
        AddClose(page, top);
        AddNote(page, Unreachable.Replace(". ", ".\n"), 50, 180);
        page.AddButton("OK", Pair(0, Foot - top));
    }

    private static void NetLoading(SceneObject page)
    {
        var plaque = page.AddPanel("toast", Place.At(0, 0, 460, 150)).Object;
        plaque.AddIcon("spinner", Place.Left(86, 0, 92, 92)).Object.Add(new Sway { Spin = -360 });
        plaque.AddLettering("Please wait", Place.Fill(144, 8, 30, 8), 42);
    }

    private static void Guide(SceneObject page, float top)
    {
        AddClose(page, top, "close");
        var sheet = page.AddBox("bg", Place.Fill());
        AddNote(sheet, "How do you like the game?", 160, 90, "text1");
        AddNote(sheet, "Wonderful! Write and tell us what you like best.", 160, 90, "text2");
        AddNote(sheet, "Thank you! Would you leave a review?", 160, 90, "text3");
        var row = sheet.AddBox("Image", Place.At(0, 10));
        for (int number = 1; number <= GuideView.Stars; number++)
        {
            var star = row.AddPictureButton("ui/icons#star_empty", Place.At((number - 3) * 150, 0, 136, 136), null,
                $"star{number}");
            star.Object.AddImage("ui/icons#star", Place.Fill(-6), "clicked");
        }
        sheet.AddBox("gobtn", Place.Fill()).AddButton("Go", Pair(0, Foot - top), name: "go");
    }

    /// <summary>The place of a main button: left (-1), alone (0) or right (1).</summary>
    private static Place Pair(int side, float y) => Place.At(side * 205, y, 380, 112);

    private static void AddClose(SceneObject page, float top, string name = "closeBtn") =>
        page.AddRoundButton("cross", Place.At(Width / 2 - 30, top - 30, 104, 104), colour: "red", name: name);

    private static void AddNote(SceneObject parent, string text, float y, float height, string name = "note") =>
        parent.AddText(text, Place.At(0, y, 820, height), 34, name: name);

    private static void AddLink(SceneObject parent, string text, float x, float y, string name)
    {
        const int Size = 30;
        var box = parent.AddBox(name, Place.At(x, y, Font.Measure(text, Size) + 16, 56));
        var label = box.AddText(text, Place.Fill(), Size);
        label.Color = Color.Hex(0x1f6a8c);
        label.Object.AddFill(label.Color, Place.Bottom(0, 9, Font.Measure(text, Size), 3));
        box.Add(new ButtonOnlyLeft { Face = label.Object });
    }
}
