using System.Security.Cryptography;
using System.Text;

namespace Kelbrin;

/// <summary>Hears from the screens when an ad could be shown. No ad network is attached, so none ever is.</summary>
public sealed class Ulx_ADV : Component
{
    public const float TimerThrsold = 180;
    public const string zoneId = "kvVideo";

    private const float LongAgo = -1000;
    private const float ResumeThreshold = 30;
    private const int RewardCoins = 100;

    /// <summary>The moment of a request.</summary>
    public enum Adv_Type
    {
        None,
        Start,
        Restartlevel,
        First_Start,
        Restore,
        FreeCoins_shop,
        FreeCoins_Game,
        Faillevel,
    }

    /// <summary>When the last interstitial was shown, in real seconds since the start.</summary>
    public static float TimerCB { get; set; } = LongAgo;

    /// <summary>The same for the interstitial on returning to the game.</summary>
    public static float TimerCB_res { get; set; } = LongAgo;

    public static bool NoCBOnResume { get; set; }

    /// <summary>How many rewarded videos have been requested.</summary>
    public static int TypeOfAdv { get; private set; }

    /// <summary>The dialog that announces a reward.</summary>
    public static Wait? _waitmenu { get; set; }

    public static bool NeeD_Reward { get; private set; }

    public static void ShowAdv(Adv_Type advevent)
    {
        Log.Info($"Show adv {advevent}");
        NeeD_Reward = false;
        switch (advevent)
        {
            case Adv_Type.Start or Adv_Type.Restartlevel or Adv_Type.First_Start:
                ShowCB();
                break;
            case Adv_Type.Restore when Time.UnscaledNow - TimerCB_res <= ResumeThreshold:
                Log.Info("NoTimer1");
                break;
            case Adv_Type.FreeCoins_shop or Adv_Type.FreeCoins_Game:
                NeeD_Reward = true;
                TypeOfAdv++;
                break;
        }
    }

    public static void ShowCB()
    {
        if (Time.UnscaledNow - TimerCB <= TimerThrsold)
            Log.Info("NoTimer");
    }

    // Where a video network would be called.
    public static void ShowVungle() { }
    public static void ShowVideo() { }

    public static void VungleEnd()
    {
        if (NeeD_Reward)
            GetRewardCoins();
    }

    public static void GetRewardCoins()
    {
        Upgrade.AddCoins(RewardCoins);
        Log.Info("End Video");
        if (_waitmenu.OrNone() is not { } dialog)
        {
            Log.Info("No wait menu");
            return;
        }

        dialog.Show(LocalizedTexts.GetValue(TEXT_ID.SUCCESS_HEADER), LocalizedTexts.GetValue(TEXT_ID.GOT_COINS),
            false, true, false, null, _ => dialog.SetActive(false));
    }

    /// <summary>Always empty. The saved economy's digest includes it, so it must never change.</summary>
    public static string getDeviceID() => generateDeviceUniqueIdentifier(false);

    public static string generateDeviceUniqueIdentifier(bool oldBehavior) => getMd5Hash("");

    public static string getMd5Hash(string input) =>
        input == "" ? "" : Convert.ToHexStringLower(MD5.HashData(Encoding.Default.GetBytes(input)));
}
