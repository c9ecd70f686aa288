/*
 * Stores four counts of seconds as one Base64 text in the preferences, joined by commas in a fixed
 * order that Load and Save must share. Numbers are written and read in the invariant culture, so a
 * change of locale does not matter.
 */
using System.Globalization;
using System.Text;

namespace Master;

public sealed partial class SDateManager
{
    /// <summary>The last known time, the time of the first run and the seconds played, as they are stored.</summary>
    public sealed class GameTimeData
    {
        public const string Key = "S_GameTimeData";

        private static readonly long LatestTime = DateTimeOffset.MaxValue.ToUnixTimeSeconds() - 2 * Day;

        public long time { get; set; } = EarliestTime;
        public long createTime { get; set; }
        public long playTime { get; set; }
        public long loginTime { get; set; }

        public void Load()
        {
            try
            {
                string[] parts = Encoding.UTF8.GetString(Convert.FromBase64String(PlayerPrefsMgr.GetString(Key))).Split(',');
                // All four parts are parsed before any property is set, so one bad number leaves
                // the old values whole. Fewer than four parts change nothing and log nothing;
                // further parts are ignored.
                if (parts.Length >= 4)
                    (time, createTime, playTime, loginTime) =
                        (Parse(parts[0]), Parse(parts[1]), Parse(parts[2]), Parse(parts[3]));
            }
            catch (Exception fault) when (fault is FormatException or OverflowException)
            {
                Log.Warning($"{Key} is damaged, so its defaults hold.");
            }
        }

        public void Save()
        {
            string plain = string.Create(CultureInfo.InvariantCulture, $"{time},{createTime},{playTime},{loginTime}");
            PlayerPrefsMgr.SetString(Key, Convert.ToBase64String(Encoding.UTF8.GetBytes(plain)));
            SDataManager.NeedFlushData();
        }

        /// <summary>
        /// Accepts zero up to, but not including, LatestTime. Other numbers throw the same
        /// exception as one too big for a long, which Load catches.
        /// </summary>
        private static long Parse(string part) =>
            long.Parse(part, CultureInfo.InvariantCulture) is >= 0 and var seconds && seconds < LatestTime
                ? seconds
                : throw new OverflowException();
    }
}
