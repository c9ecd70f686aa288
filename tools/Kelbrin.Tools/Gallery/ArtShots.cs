/*
 * Makes contact sheets of the art files whose path contains the filter. A picture file gives
 * sheets of its pictures; a puppet file gives sheets of its rest pose and looks, then rows with a
 * strip for each clip not in Always mode. Cells carry a callback that draws them at the zoom they
 * are given.
 */
namespace Kelbrin.Tools;

/// <summary>
/// Every file under <c>art/</c>: pictures side by side, and puppets with their looks and a strip for each clip.
/// </summary>
internal sealed class ArtShots : IShotList
{
    private const int FramesInStrip = 8;
    private const float LargestZoom = 3;

    public IEnumerable<Shot> Shots(string filter) => Art.FileNames
        .Where(name => $"art/{name}".Contains(filter, StringComparison.Ordinal)).SelectMany(ShotsOrFault);

    private static IEnumerable<Shot> ShotsOrFault(string name)
    {
        try
        {
            // Spreading into an array runs the iterators inside the try; returned as they are,
            // they would throw only when the caller walked them, past the catch.
            return Art.IsPuppet(name) ? [.. PuppetShots(Art.Puppet(name))] : [.. PictureShots(name)];
        }
        catch (ContentException fault)
        {
            // The fault is thrown when this shot is taken, so the other files are still listed.
            return [new Shot($"art/{name}", () => throw fault)];
        }
    }

    private static IEnumerable<Shot> PictureShots(string name) => ContactSheet.Fitted($"art/{name}", largestZoom: 2,
    [
        .. Art.PicturesOf(name).Select(picture => new ContactSheet.Cell(picture.Name.Split('#')[^1], picture.Frame,
            (place, zoom) => place.Add(new Sprite { Picture = picture.AtDetail(zoom) }))),
    ]);

    private static IEnumerable<Shot> PuppetShots(PuppetModel model)
    {
        var looks = model.Looks.Select(look => Figure(model, look, model.Frame, puppet => puppet.SetLook(look)));
        var sheet = ContactSheet.Fitted(
            $"art/{model.Name}", LargestZoom, [Figure(model, "at rest", model.Frame, _ => { }), .. looks]);

        // Puppets wider than half the screen get four frames to a row instead of eight.
        bool scenery = model.Frame.Width > Screen.Width / 2;
        int frames = scenery ? FramesInStrip / 2 : FramesInStrip;
        var clips = model.Clips.Where(clip => clip.Mode != Clip.Modes.Always).SelectMany(clip => Strip(model, clip, frames));
        return sheet.Concat(ContactSheet.InRows($"art/{model.Name}.clips", frames, [.. clips]));
    }

    private static IEnumerable<ContactSheet.Cell> Strip(PuppetModel model, Clip clip, int frames) =>
        Enumerable.Range(0, frames).Select(frame =>
        {
            // A loop's end is its start again, so eight frames stop at 7/8; other clips divide by
            // seven and so show their very end.
            float share = (float)frame / (clip.Mode == Clip.Modes.Loop ? frames : frames - 1);
            string caption = frame == 0 ? $"{clip.Name} {clip.Length:0.##} s" : $"{share * 100:0}";
            return Figure(model, caption, model.Frame, puppet =>
            {
                var state = puppet.Clips.Play(clip.Name);
                (state.Time, state.Speed) = (share * clip.Length, 0);
            });
        });

    private static ContactSheet.Cell Figure(PuppetModel model, string caption, Rect frame, Action<Puppet> pose) =>
        new(caption, frame, (place, zoom) =>
        {
            var puppet = place.AddPuppet(model.Name);
            puppet.Detail = zoom;
            // Every clip is stopped at its start before the pose is applied; the other way round,
            // this would wipe out the time that a strip sets.
            foreach (var state in puppet.Clips.States)
                (state.Time, state.Speed) = (0, 0);
            pose(puppet);
        });
}
