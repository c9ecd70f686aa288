/*
 * Builds one row of the achievements list and connects its clicks. Texts start out empty and the
 * badge untinted; Refresh fills them in from the player's progress, so it must run before the row
 * is of use.
 */
namespace Kelbrin;

public sealed partial class AchievementsSlot
{
    /// <summary>From one row's top to the next one's.</summary>
    public const float Pitch = 180;

    public static AchievementsSlot Build(RectLayout list, int index, Wait dialog)
    {
        // The row number is the enum value itself, and Refresh uses it again to find the texts and
        // progress.
        var achievement = (Morv_ACHIEVEMENT)index;
        // Row 0 gets y -90 and row 1 gets -270. The height of 172 leaves a gap of 8 between rows.
        var place = Place.Top(0, -(index + 0.5f) * Pitch, list.Size.x, Pitch - 8);
        var row = list.Object.AddPanel("parchment", place, $"{achievement}").Object;
        var shine = row.AddImage("ui/kit#glow", Place.Left(106, 2, 210, 210), "shine");
        shine.Color = Color.Hex(0xff9a1e);
        shine.Object.Add(new Sway { Spin = -20 });
        var bar = row.AddBar(Place.Right(-210, 2, 340, 56), "bar_fill_green");

        // Refresh and ShowShared reach the parts by place: the badge before the tick in icons, and
        // Facebook before Twitter in postButtons, as in Network.
        var slot = new AchievementsSlot
        {
            index = index,
            foldout = shine,
            icons =
            [
                row.AddImage(AchievementDesc.Badge(achievement).Name, Place.Left(106, 2, 160, 160), "badge"),
                row.AddIcon("tick", Place.Right(-90, 2, 100, 100)),
            ],
            caption = AddLine(row, 38, 44),
            description = [AddLine(row, -10, 30), AddLine(row, -44, 30)],
            bar = bar,
            percent = bar.Object.AddLettering("", Place.Fill(), 30),
            postButtons = [AddShareButton(row, "Facebook", 38), AddShareButton(row, "Twitter", -36)],
            waitMenu = dialog,
        };
        Array.ForEach(slot.description, line => line.Color = Color.Hex(0x6a3c20));
        slot.postButtons[0].Button.Clicked += slot.PostFacebook;
        slot.postButtons[1].Button.Clicked += slot.PostTwitter;
        // Makes the whole row clickable, to select it in the list.
        row.Add(new Button()).Clicked += slot.Foldout;
        return row.Add(slot);
    }

    private static Label AddLine(SceneObject row, float y, int size) =>
        row.AddText("", Place.Left(620, y, 820, size + 6), size, Align.Start);

    /// <summary>
    /// The tick is added to the button's own object and returned with it, so that ShowShared can
    /// switch it separately.
    /// </summary>
    private static (ButtonOnlyLeft, SceneObject) AddShareButton(SceneObject row, string network, float y)
    {
        var button = row.AddButton(network, Place.Right(-280, y, 220, 72), colour: "wood", name: "share " + network);
        return (button, button.Object.AddIcon("tick", Place.Right(-4, 10, 48, 48)).Object);
    }
}
