namespace Kelbrin;

/// <summary>The land under the map's buttons, in pieces of which only those in sight are shown.</summary>
public sealed class LocationMapNew : Component
{
    public const string PiecePrefix = "maps/map_";

    private const float PieceWidth = 960;

    public required Image[] pieces { get; init; }
    public required SceneObject[] decorTransforms { get; init; }

    public static LocationMapNew AddTo(SceneObject map)
    {
        var land = map.AddBox("land", Place.Fill());
        int count = (int)(MapRoad.Locations * MapRoad.LocationWidth / PieceWidth);
        return land.Add(new LocationMapNew
        {
            pieces = [.. Enumerable.Range(0, count).Select(index => AddPiece(land, index))],
            decorTransforms = MapDecor.AddTo(land),
        });
    }

    /// <summary>Shows what a view that begins so many pixels from the map's left edge can see.</summary>
    public void Scroll(float position)
    {
        bool IsNear(float x) => MathF.Abs(x - position - Screen.Center.x) < Screen.Center.x + 1.5f * PieceWidth;
        for (int i = 0; i < pieces.Length; i++)
            pieces[i].Object.SetActive(IsNear((i + 0.5f) * PieceWidth));
        foreach (var decor in decorTransforms)
            decor.SetActive(IsNear(decor.Layout.AnchoredPosition.x));
    }

    // Neighbours overlap a little, or a seam would show between two pixels.
    private static Image AddPiece(SceneObject land, int index) => land
        .AddBox("piece", Place.Left((index + 0.5f) * PieceWidth, 0, PieceWidth + 2, Screen.Height))
        .Add(new Image { Picture = Art.Picture(FormattableString.Invariant($"{PiecePrefix}{index:00}")) });
}
