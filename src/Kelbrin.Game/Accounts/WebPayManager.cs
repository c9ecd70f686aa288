using Master;

namespace Kelbrin;

/// <summary>Talks to the account's wallet on the server.</summary>
public sealed partial class WebPayManager : SManager<WebPayManager>
{
    /// <summary>Uploads the coin balance; the answer does not matter.</summary>
    public void SaveGemNum(int num) { }
}
