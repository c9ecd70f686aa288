/*
 * Trades level scores with a server and turns them into leaderboards and map places. A fetch sends
 * the player's best points and the friends' ids through Send; the reply reaches ParseResponse,
 * which writes grids into entries that already stand in userDatas and then raises the state event,
 * so that listeners read again. Boards and places are built on demand from those entries and the
 * local progress, without a request. The entry at index 0 is taken as the player, so userDatas
 * must be filled with the player first.
 */
using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Kelbrin;

public sealed partial class RequestsServer
{
    private const int Locations = 3, Levels = 30, BoardRows = 4, BoardSlots = 5;
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Held from the start of a score fetch until its request has ended, well or not; calls in
    /// between are dropped, not queued.
    /// </summary>
    private bool _isGetting;

    public Picture? defaultAvatar { get; init; }

    /// <summary>The score server.</summary>
    public string url { get; set; } = Options.Get("social.scoreServer");

    /// <summary>By social id; the first is the player.</summary>
    public OrderedDictionary<long, UserData> userDatas { get; } = [];

    /// <summary>
    /// A place is location * Levels + level, from 0 to 89: place 35 is location 1 (35 / 30), level
    /// 5 (35 % 30).
    /// </summary>
    private static IEnumerable<int> AllPlaces => Enumerable.Range(0, Locations * Levels);

    /// <summary>Members that name no level of the grid, or hold no whole number, are skipped.</summary>
    public static int[,] ParseScores(JsonElement scores)
    {
        // Cells start at 0, which readers of the grid take as no score; if a level is named twice,
        // the later member wins.
        var grid = new int[Locations, Levels];
        foreach (var member in Members(scores))
        {
            // "01-05" fills cell [1, 5]; "03-00" fails the location range, and "1-2-3" splits into
            // three parts and fails the pattern. The ranges guard the indexing below.
            if (member.Name.Split('-') is [var first, var second] && Whole(first) is >= 0 and < Locations and long location
                && Whole(second) is >= 0 and < Levels and long level && Whole(member.Value) is { } points)
                grid[location, level] = points;
        }
        return grid;
    }

    public Picture? GetPlayerAvatar() => userDatas.Count == 0 ? defaultAvatar : userDatas.GetAt(0).Value.avatar;

    /// <summary>Sends the player's best points and takes the friends' in return.</summary>
    public void GetScores(long meId, List<long> friendIds)
    {
        if (_isGetting)
            return;
        _isGetting = true;
        // Levels without points are left out. Place 35 gets the key "01-05", the form that
        // ParseScores reads back.
        var scores = AllPlaces.Where(place => BestPoints(place / Levels, place % Levels) > 0)
            .ToDictionary(place => $"{place / Levels:00}-{place % Levels:00}",
                place => BestPoints(place / Levels, place % Levels));
        StartRoutine(Send(new RequestData(meId, friendIds, scores), () => _isGetting = false));
    }

    public void InviteFriends(long meId, List<long> friends) => StartRoutine(Send(new RequestInviteData(meId, friends)));

    /// <summary>Invites those whom the player picked in the network's request dialog.</summary>
    public void OnDialogCompletedWithUrlEvent(string address)
    {
        // The address must hold exactly one question mark, and there must be a player entry, since
        // its key is sent as the inviter's id.
        if (address.Split('?') is not [var page, var query]
            || page != Options.Get("social.dialogSuccess") || userDatas.Count == 0)
            return;
        string[][] pairs = [.. query.Split('&').Select(pair => pair.Split('='))];
        // The first pair only marks the kind of answer; the others carry ids after their last
        // equals sign. "request=7&to=12&to=x" invites 12 alone, as "x" is no whole number.
        if (pairs[0][0] == "request")
            InviteFriends(userDatas.GetAt(0).Key, [.. pairs.Skip(1).Select(pair => Whole(pair[^1])).OfType<long>()]);
    }

    public void CheckInternet(Action<bool> callback)
    {
        StartRoutine(Fetch());

        IEnumerator Fetch()
        {
            var request = new WebRequest(HttpMethod.Get, Options.Get("social.probe"), Timeout);
            yield return request;
            callback(request.Error is null);
        }
    }

    public void ParseResponse(string data)
    {
        // A reply that cannot be parsed becomes a default element, which is no object and so
        // yields no members.
        foreach (var member in Members(Replies.Parse<JsonDocument>(data)?.RootElement ?? default))
        {
            if (member.Name == "friends")
                TakeScores(member.Value);
            else if (member.Name == "invited" && Whole(member.Value) is > 0 and int invited)
                Upgrade.UnSpendLife(invited, false);
        }
        // Raised although the state is unchanged, because this event is also how listeners learn
        // of new scores.
        CallCallback();
    }

    /// <summary>The furthest level that each friend has scored in.</summary>
    public ScoreItem[] GetPlaces() =>
    [
        .. from friend in userDatas.Values.Skip(1)
           let place = AllPlaces.LastOrDefault(place => friend.scores?[place / Levels, place % Levels] > 0, -1)
           where place >= 0
           select new ScoreItem(friend.avatar, friend.name, place, 0),
    ];

    /// <summary>A level's best four; a player who is not among them follows the best two and the one just ahead.</summary>
    public ScoreItem?[] GetScores(int locationNumber, int levelNumber)
    {
        // Of the five slots at most four are filled; the rest stay null, and a negative location
        // leaves the whole board null.
        var board = new ScoreItem?[BoardSlots];
        if (locationNumber < 0)
            return board;
        // The player stays even with 0 points, while friends without points drop out. Friends
        // count as 0 beyond the last location, since their grids have no such row. The sort is
        // stable, so the player, first in the source, stands ahead of friends with equal points.
        var ranked = userDatas.Values
            .Select((user, index) => (User: user, IsPlayer: index == 0, Points: index == 0
                ? BestPoints(locationNumber, levelNumber)
                : locationNumber < Locations ? user.scores?[locationNumber, levelNumber] ?? 0 : 0))
            .Where(row => row.IsPlayer || row.Points > 0)
            .OrderByDescending(row => row.Points)
            .ToList();
        // Ranks are given before rows are cut, so the player keeps the true one.
        var items = ranked.Select((row, index) => new ScoreItem(row.User.avatar, row.User.name, index + 1, row.Points)).ToList();
        // For a player at index 6, three rows (6 - 4 + 1) go from index 2 on, which leaves ranks
        // 1, 2, 6 and 7.
        if (ranked.FindIndex(row => row.IsPlayer) is >= BoardRows and int position)
            items.RemoveRange(2, position - BoardRows + 1);
        items.Take(BoardRows).ToArray().CopyTo(board, 0);
        return board;
    }

    private static int BestPoints(int location, int level) => Morv_Tovak_Progress.GetLevelPoints(location, level);

    private static IEnumerable<JsonProperty> Members(JsonElement value) =>
        value.ValueKind == JsonValueKind.Object ? value.EnumerateObject().Where(HasReadableName) : [];

    /// <summary>A name that escapes a lone half of a pair is no text, and names nothing that the board knows.</summary>
    private static bool HasReadableName(JsonProperty member)
    {
        try
        {
            // Reading the name is what decodes it, so a bad one fails here and not in the loop of
            // a caller.
            _ = member.Name;
            return true;
        }
        catch (InvalidOperationException)
        {
            Log.Warning("A reply of the score server holds a name that cannot be read, and it is passed over.");
            return false;
        }
    }

    private static long? Whole(string text) => long.TryParse(text, CultureInfo.InvariantCulture, out long number) ? number : null;

    private static int? Whole(JsonElement value) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int number) ? number : null;

    private void TakeScores(JsonElement friends)
    {
        foreach (var friend in Members(friends))
        {
            // Ids that are not in userDatas are ignored. The grid is replaced whole, so a level
            // missing from the reply falls back to 0.
            if (Whole(friend.Name) is { } id && userDatas.TryGetValue(id, out var user))
                user.scores = ParseScores(friend.Value);
        }
    }

    private IEnumerator Send(object command, Action? ended = null)
    {
        var form = new FormUrlEncodedContent([new("cmd", JsonSerializer.Serialize(command))]);
        var request = new WebRequest(HttpMethod.Post, url, Timeout, form);
        yield return request;
        // Runs after a failure too, or the fetch flag would stay set for good. It comes before the
        // parsing, so a listener told of the new scores can already start another fetch.
        ended?.Invoke();
        if (request.Error is null)
            ParseResponse(Encoding.UTF8.GetString(request.Reply));
    }
}
