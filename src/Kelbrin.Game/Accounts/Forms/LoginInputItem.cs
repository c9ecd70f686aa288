/*
 * Binds the fields and error labels of an account page by fixed paths and names, so that dialogs
 * with different pages share one set of checks. Init comes first: it finds the fields, hides the
 * labels and attaches the handlers. From then on a field is checked by itself when its editing
 * ends, and CheckInputTextFormat checks the whole form at once. A field that the page lacks stays
 * null, reads as an empty text and is passed over. The server's refusals use the same e-mail and
 * password labels through ShowRefusal.
 */
using Kelbrin;

namespace UserLogin;

/// <summary>The fields of an account page and their error labels. Only the fields that the page has are checked.</summary>
public sealed class LoginInputItem
{
    private InputField? _phoneInput, _emailInput, _pwdInput, _pwdConfirmInput, _secureCodeInput;
    private SceneObject? _phoneErrorTips, _pwdErrorTips, _pwdConfirmErrorTips, _secureCodeErrorTips;
    private Label? _emailErrorTips, _pwdErrorText;

    /// <summary>What the password's label says when the form itself finds the password wrong.</summary>
    private string _pwdOwnText = "";

    public bool isRegister { get; init; }
    public SceneObject? phoneRoot { get; private set; }
    public SceneObject? emailRoot { get; private set; }
    public SceneObject? pwdRoot { get; private set; }
    public SceneObject? pwdConfirmRoot { get; private set; }
    public DropDown? dropdown { get; private set; }

    /// <summary>
    /// On a page without the field, reading gives an empty text and writing does nothing; the
    /// properties below follow the same rule.
    /// </summary>
    public string phone { get => _phoneInput?.Text ?? ""; set => _phoneInput?.Text = value; }
    public string email { get => _emailInput?.Text ?? ""; set => _emailInput?.Text = value; }
    public string password { get => _pwdInput?.Text ?? ""; set => _pwdInput?.Text = value; }
    public string pwdConfirm { get => _pwdConfirmInput?.Text ?? ""; set => _pwdConfirmInput?.Text = value; }
    public string secureCode { get => _secureCodeInput?.Text ?? ""; set => _secureCodeInput?.Text = value; }

    /// <summary>The dialling code, then the number.</summary>
    public string FullPhone => dropdown?.Caption.Text + phone;

    public bool pwdInputTypeIsPassword { get => _pwdInput?.Masked ?? false; set => _pwdInput?.Masked = value; }

    public bool pwdConfirmInputTypeIsPassword
    {
        get => _pwdConfirmInput?.Masked ?? false;
        set => _pwdConfirmInput?.Masked = value;
    }

    /// <summary><paramref name="submit"/> is what Enter does in any field.</summary>
    public void Init(SceneObject? root, Action submit)
    {
        if (root is null)
            return;
        // Must run before the Watch calls, which receive the fields and labels as they are at that
        // moment.
        FindFields(root);
        dropdown?.Options = CountryAreCode.List;
        // The checks are passed as functions, so they read the text when editing ends and not now.
        // Handlers are only added, so a second Init on the same page objects would make one Enter
        // submit twice and one click on the eye flip twice.
        Watch(_phoneInput, _phoneErrorTips, () => phone != "", submit);
        Watch(_emailInput, _emailErrorTips?.Object, CheckEmail, submit);
        Watch(_secureCodeInput, _secureCodeErrorTips, () => LoginUIManager.VerifySecureCode(secureCode), submit);
        Watch(_pwdInput, _pwdErrorTips, CheckPassword, submit);
        Watch(_pwdConfirmInput, _pwdConfirmErrorTips, () => LoginUIManager.IsSamePassword(password, pwdConfirm), submit);
        // XOR with true flips the flag, so each click switches between hidden and readable.
        pwdRoot?.FindCom<Button>("eye")?.Clicked += () => pwdInputTypeIsPassword ^= true;
        pwdConfirmRoot?.FindCom<Button>("eye")?.Clicked += () => pwdConfirmInputTypeIsPassword ^= true;
    }

    /// <summary>
    /// The e-mail and phone count only while their group is active, which is how the tabs of a
    /// dialog decide what is required. The code and the passwords count whenever the page has them.
    /// An empty phone and a password of five characters, all else being right, give 5 | 8 = 13.
    /// </summary>
    public InputFormatErrorTag GetInputFormatErrorTag()
    {
        var wrong = InputFormatErrorTag.None;
        if (emailRoot is { ActiveSelf: true } && !CheckEmail())
            wrong |= InputFormatErrorTag.Email;
        if (phoneRoot is { ActiveSelf: true } && phone == "")
            wrong |= InputFormatErrorTag.Phone;
        if (_secureCodeInput is not null && !LoginUIManager.VerifySecureCode(secureCode))
            wrong |= InputFormatErrorTag.SecureCode;
        if (_pwdInput is not null && !CheckPassword())
            wrong |= InputFormatErrorTag.Pwd;
        // Needs both fields, so a page with a single password field is never asked for a
        // repetition.
        if (_pwdInput is not null && _pwdConfirmInput is not null && !LoginUIManager.IsSamePassword(password, pwdConfirm))
            wrong |= InputFormatErrorTag.PwdConfirm;
        return wrong;
    }

    /// <summary>Shows the labels of these fields, and hides none.</summary>
    public void UpdateTagErrorState(InputFormatErrorTag wrong)
    {
        Show(InputFormatErrorTag.Phone, _phoneErrorTips);
        Show(InputFormatErrorTag.Email, _emailErrorTips?.Object);
        Show(InputFormatErrorTag.SecureCode, _secureCodeErrorTips);
        Show(InputFormatErrorTag.Pwd, _pwdErrorTips);
        Show(InputFormatErrorTag.PwdConfirm, _pwdConfirmErrorTips);

        // A label already shown stays shown, whatever the flags say. HasFlag wants every bit of
        // the tag: a wrong e-mail alone is 4, which does not show the phone's label, since that
        // needs 5.
        void Show(InputFormatErrorTag tag, SceneObject? label) => label?.SetActive(label.ActiveSelf || wrong.HasFlag(tag));
    }

    public void ShowTagErrorState(InputFormatErrorTag wrong) => UpdateTagErrorState(wrong);

    /// <summary>
    /// Tells under the fields why the server refused what they hold. A null text leaves that label as it is: the server
    /// found nothing wrong with the field.
    /// </summary>
    public void ShowRefusal(string? emailText, string? passwordText)
    {
        // The refusal replaces the label's text. CheckEmail and CheckPassword write the form's own
        // words again once they find the field wrong.
        Tell(_emailErrorTips, emailText);
        Tell(_pwdErrorText, passwordText);

        static void Tell(Label? label, string? text)
        {
            if (label is null || text is null)
                return;
            label.Text = text;
            label.Object.SetActive(true);
        }
    }

    /// <summary>
    /// Only adds labels. One whose field has since been put right goes away when editing of that
    /// field ends, in CheckInput.
    /// </summary>
    public InputFormatErrorTag CheckInputTextFormat()
    {
        var wrong = GetInputFormatErrorTag();
        UpdateTagErrorState(wrong);
        return wrong;
    }

    /// <summary>
    /// Sets the label both ways, so this is where an error disappears again. Text made only of
    /// blanks is emptied.
    /// </summary>
    public static void CheckInput(InputField input, SceneObject? label, bool ok)
    {
        if (string.IsNullOrWhiteSpace(input.Text))
            input.Text = "";
        label?.SetActive(!ok);
    }

    /// <summary>
    /// Either the field or its label may be missing; the other is still set up.
    /// </summary>
    private static void Watch(InputField? input, SceneObject? label, Func<bool> isValid, Action submit)
    {
        label?.SetActive(false);
        input?.EditEnded += _ => CheckInput(input, label, isValid());
        input?.Submitted += submit;
    }

    private void FindFields(SceneObject root)
    {
        (phoneRoot, emailRoot) = (root.Find("phone"), root.Find("email"));
        (pwdRoot, pwdConfirmRoot) = (root.Find("password"), root.Find("passwordConfirm"));
        dropdown = root.FindCom<DropDown>("phone/inputPhone/dropdown");
        _phoneInput = root.FindCom<InputField>("phone/inputPhone");
        _emailInput = root.FindCom<InputField>("email/inputEmail");
        _pwdInput = root.FindCom<InputField>("password/inputPassword");
        _pwdConfirmInput = root.FindCom<InputField>("passwordConfirm/inputPasswordConfirm");
        _secureCodeInput = root.FindCom<InputField>("code/inputCode");
        _emailErrorTips = root.FindCom<Label>("email/errorEmail");
        _phoneErrorTips = root.FindChildByName("errorPhone");
        _pwdErrorTips = root.FindChildByName("errorPassword");
        // The object is what gets shown and hidden, while this label on it is what gets written;
        // it may be null although the object exists.
        _pwdErrorText = _pwdErrorTips?.Get<Label>();
        // Kept now, before ShowRefusal can write over it, so that CheckPassword can put it back.
        _pwdOwnText = _pwdErrorText?.Text ?? "";
        _pwdConfirmErrorTips = root.FindChildByName("errorPasswordConfirm");
        _secureCodeErrorTips = root.FindChildByName("errorCode");
    }

    // A label that a refusal of the server left shown keeps its text until the field itself is found wrong.
    private bool CheckEmail()
    {
        bool valid = LoginUIManager.VerifyEmail(email, isRegister, out string message);
        if (!valid)
            _emailErrorTips?.Text = message;
        return valid;
    }

    private bool CheckPassword()
    {
        bool valid = LoginUIManager.VerifyPassword(password);
        if (!valid)
            _pwdErrorText?.Text = _pwdOwnText;
        return valid;
    }
}
