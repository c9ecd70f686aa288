namespace UserLogin;

/// <summary>Deletes the account whose id the request carries.</summary>
public sealed class DeleteAccount : LoginNetRequestDataBase;
