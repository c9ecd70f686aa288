using System.Security.Cryptography;
using System.Text;

namespace Kelbrin;

/// <summary>The digest with which wallet requests are signed.</summary>
public static class MD5Helper
{
    public static string CreateMD5(string input) => Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(input)));
}
