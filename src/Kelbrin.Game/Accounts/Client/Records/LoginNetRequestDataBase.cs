namespace UserLogin;

/// <summary>What every request carries; the client fills it in as it sends.</summary>
public class LoginNetRequestDataBase
{
    public Dictionary<string, object>? basic { get; set; }
    public string? user_id { get; set; }
}
