/*
 * Reads and writes the settings of the rating prompts on the server. Reading takes two steps: the
 * switch of a kind is asked for first, and only if it is on does a second request fetch the
 * rhythm. Results are stored in Util, where UserLoginObj looks them up.
 */
using System.Text.Json;
using Master;
using UserLogin;

namespace Kelbrin;

public sealed partial class WebPayManager
{
    /// <summary>Asks whether a kind of rating prompt is on and, if so, for its rhythm.</summary>
    public void GetGuideOpenData(GuideConfigKey key) => ReadValue(key, value =>
    {
        // Only the exact text "true" turns a kind on.
        bool on = value == "true", byLevel = key == GuideConfigKey.LevelGuideOpen;
        if (byLevel)
            Util.LevelGuideOpen = on;
        else
            Util.GameDurationOpen = on;
        if (on)
            GetGuideConfigData(byLevel ? GuideConfigKey.LevelGuideData : GuideConfigKey.GameDurationData);
    });

    public void GetGuideConfigData(GuideConfigKey key) => ReadValue(key, value =>
    {
        if (value == "")
            return;
        if (key == GuideConfigKey.LevelGuideData)
        {
            // A text that cannot be parsed keeps the rhythm known so far.
            Util.LevelGuideConfigData = Replies.Parse<LevelGuideConfigData>(value) ?? Util.LevelGuideConfigData;
        }
        else if (Replies.Parse<GameDurationGuideConfigData>(value) is { } rhythm)
        {
            Util.GameDurationGuideConfigData = rhythm;
            // The countdown can start only now, as it needs both the switch, set by the earlier
            // answer, and this rhythm.
            UserLoginObj.Instance?.OpenGameDurationGuideConTime();
        }
    });

    public void SetLevelGuideData1() => WriteValue(GuideConfigKey.LevelGuideOpen, "false");

    public void SetGameDurationGuideData1() => WriteValue(GuideConfigKey.GameDurationOpen, "false");

    /// <summary>
    /// With these numbers each level trigger may prompt, the first level included, until three
    /// prompts were granted.
    /// </summary>
    public void SetLevelGuideData2() => WriteValue(GuideConfigKey.LevelGuideData,
        JsonSerializer.Serialize(new LevelGuideConfigData { IntervalLevel = 1, num = 3, FirstLevelOpen = 1 }));

    public void SetGameDurationGuideData2() => WriteValue(GuideConfigKey.GameDurationData,
        JsonSerializer.Serialize(new GameDurationGuideConfigData { IntervalDuration = 20, num = 2 }));

    private void WriteValue(GuideConfigKey key, string value)
    {
        var request = new SetCustomizeConfig { configKey = key.ToString(), configVersion = 1, configVal = value };
        StartRoutine(DoSendRequest(PayNetType.Set, RequestDataToJson(request),
            bytes => Util.LogDebug(nameof(WebPayManager), ByteToResponseData<SetCustomizeConfigCallBack>(bytes).data), false));
    }

    private void ReadValue(GuideConfigKey key, Action<string> take)
    {
        var request = new GetCustomizeConfig { configKey = key.ToString(), configVersion = -1 };
        StartRoutine(DoSendRequest(PayNetType.Get, RequestDataToJson(request), bytes =>
        {
            // On a failed answer, or one without data, the callback is not run, so the values in
            // Util stay as they were.
            if (ByteToResponseData<SetCustomizeConfiCallBack>(bytes) is { isSuccess: true, dataObject: { } answer })
                take(answer.configVal ?? "");
        }, requestingTips: false));
    }
}
