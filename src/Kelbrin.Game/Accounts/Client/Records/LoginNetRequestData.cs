namespace UserLogin;

/// <summary>The envelope of a request in clear. The members of the enciphered form stay empty.</summary>
public sealed record LoginNetRequestData<T>(T? requestData, string request_data = "", string sign = "", long timestamp = 0);
