namespace UserLogin;

/// <summary>The fields of a form that are wrong. <see cref="Phone"/> includes the bit of <see cref="Email"/>.</summary>
[Flags]
public enum InputFormatErrorTag : uint
{
    None = 0,
    FirstName = 1,
    LastName = 2,
    Email = 4,
    Phone = 5,
    Pwd = 8,
    PwdConfirm = 16,
    Agree = 32,
    SecureCode = 64,
}
