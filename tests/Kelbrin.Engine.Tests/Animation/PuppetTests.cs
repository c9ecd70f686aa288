/*
 * Runs puppets built from a small SVG figure and clip text: how a clip moves the parts, what a
 * look adds to the drawing, and how faults are reported. Each test makes a TestGame, then has Wire
 * lay both texts in Content.Overlay and add the puppet.
 */
namespace Kelbrin.Tests;

public sealed class PuppetTests
{
    private const string Figure = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-100 -100 200 200">
          <g id="arm" data-pivot="0 0">
            <path d="M0 0h100v9z"/>
            <path d="M0 0h9v9z" data-look="wounded"/>
            <g id="hand" data-pivot="100 0"/>
          </g>
        </svg>
        """;

    [Fact]
    public void A_clip_turns_a_part_with_what_hangs_on_it_and_tells_of_its_event_once()
    {
        using var game = new TestGame();
        var puppet = Wire("waver", Figure, "clip raise 1\n arm rot 0 -90\n event 50 Halfway");
        List<string> events = [];
        puppet.Clips.Reached += events.Add;
        puppet.Clips.Play("raise").Speed = 2;
        game.Wait(1);

        // The hand hangs 100 units along the arm, so a turn of -90 about the arm's pivot brings it
        // straight above.
        Assert.Equal(0, Vec2.Distance(Vec2.Up * 100 * Art.PixelSize, puppet["hand"].Position.XY), 1e-4);
        Assert.Equal(["Halfway"], events);
    }

    [Fact]
    public void A_look_adds_its_drawing()
    {
        using var game = new TestGame();
        var puppet = Wire("patient", Figure, "");
        var list = new DrawList();
        puppet.Draw(list);
        puppet.SetLook("wounded").Draw(list);
        // The list keeps both draws: one item for the plain figure, then two with the wounded
        // path.
        Assert.Equal(1 + 2, list.Items.Length);
    }

    [Theory]
    [InlineData("a", "", "", "clip walk 1\n leg rot 5", "clips/a.clips:2: a has no part \"leg\"")]
    [InlineData("b", "", "", "\n\nclip walk soon", "clips/b.clips:3: \"soon\" is no number")]
    [InlineData("c", "", "", "include c", "clips/c.clips:1: clips/c.clips includes itself")]
    [InlineData("d", "v9z\"/>", "v9z\" fill=\"url(#plaid)\"/>", "", "art/d.svg:3: nothing has the id \"plaid\"")]
    [InlineData("e", "100 0\"", "100\"", "", "art/e.svg:5: data-pivot takes 2")]
    public void A_fault_names_its_file_line_and_reason(string name, string sound, string broken, string clips, string message)
    {
        using var game = new TestGame();
        string figure = sound.Length > 0 ? Figure.Replace(sound, broken) : Figure;
        // Wire itself throws, so a fault shows when the puppet is added, before a clip is played.
        Assert.StartsWith(message, Assert.Throws<ContentException>(() => Wire(name, figure, clips)).Message);
    }

    /// <summary>
    /// Both texts must be in the overlay before AddPuppet looks them up by name.
    /// </summary>
    private static Puppet Wire(string name, string figure, string clips)
    {
        (Content.Overlay[$"art/{name}.svg"], Content.Overlay[$"clips/{name}.clips"]) = (figure, clips);
        return new SceneObject("stage").AddPuppet(name);
    }
}
