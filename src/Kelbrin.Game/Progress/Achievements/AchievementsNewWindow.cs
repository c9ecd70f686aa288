/*
 * Works through the queue Morv_Tovak_Progress.newAchievements in a popup. Show takes one entry off
 * and displays it, and ClickBackButton calls Show again until the queue is empty, then closes the
 * popup and lets the Game behind it finish. The share buttons act on the entry being shown, so
 * Show has to run before they are used.
 */
using static Kelbrin.AchievementSharing;

namespace Kelbrin;

/// <summary>Presents the achievements that a level has earned, one at a time, before its result is shown.</summary>
public sealed class AchievementsNewWindow : GameMenuBase
{
    private Morv_ACHIEVEMENT _achievement = Morv_ACHIEVEMENT.NO;

    public required Image icon { get; init; }
    public required Label caption { get; init; }
    public required Label description { get; init; }

    /// <summary>By <see cref="Network"/>.</summary>
    public required ButtonOnlyLeft[] postButtons { get; init; }

    public required Wait waitMenu { get; init; }

    /// <summary>Adds the popup and its own dialog to a canvas.</summary>
    public static AchievementsNewWindow Build(SceneObject canvas)
    {
        var panel = canvas.AddPopupPanel("new achievement", 960, 800);
        var window = panel.AsPopup(new AchievementsNewWindow
        {
            icon = panel.AddShowcase(Place.Top(0, -270, 360, 360)).AddBlankImage("badge"),
            caption = panel.AddText("", Place.Bottom(0, 284, 800, 72), 60),
            description = panel.AddText("", Place.Bottom(0, 184, 820, 110), 36),
            postButtons =
            [
                panel.AddButton("Facebook", Place.Bottom(-310, 30, 260, 90), colour: "wood"),
                panel.AddButton("Twitter", Place.Bottom(310, 30, 260, 90), colour: "wood"),
            ],
            waitMenu = Wait.Build(canvas),
        });
        // The buttons are found by the value of Network, so their order in the array must follow
        // the enum.
        window.postButtons[(int)Network.Facebook].Clicked += window.PostFacebook;
        window.postButtons[(int)Network.Twitter].Clicked += window.PostTwitter;
        panel.AddTitle(LocalizedTexts.GetValue(TEXT_ID.ACHIEV_POPUP_HEADER), 680);
        panel.AddButton(TEXT_ID.OK_BUTTON, Place.Bottom(0, 30, 300, 110), window.ClickBackButton);
        return window;
    }

    /// <summary>Shows the oldest achievement of the queue, which must not be empty.</summary>
    public void Show(GameMenuBase? back)
    {
        // Taken off the queue at once, so the count that ClickBackButton reads covers only what is
        // still to come.
        _achievement = Morv_Tovak_Progress.newAchievements[0];
        Morv_Tovak_Progress.newAchievements.RemoveAt(0);

        var texts = AchievementDesc.list[(int)_achievement];
        caption.Text = texts.Title;
        // TrimEnd removes the line break that an empty second line of praise would leave behind.
        description.Text = string.Join('\n', texts.Praise).TrimEnd();
        icon.Picture = AchievementDesc.Badge(_achievement);
        OpenWithBack(back);
        foreach (var (network, button) in postButtons.Index())
        {
            button.Object.SetActive(IsSetUp((Network)network));
            // The same buttons serve each achievement in turn, so this undoes the lock that Share
            // left for the previous one.
            button.Interactable = true;
        }
    }

    /// <summary>Goes on to the next achievement, and after the last to the level's result.</summary>
    public override void ClickBackButton()
    {
        // With three earned, Show leaves two, then one, then none, and the third press closes the
        // popup.
        if (Morv_Tovak_Progress.newAchievements.Count > 0)
        {
            // Passing on the same back menu keeps the Game reachable for the last press.
            Show(_backMenu);
            return;
        }
        // If the menu behind is not a Game, the popup only closes.
        SetActive(false);
        (_backMenu.OrNone() as Game)?.GameOver(true);
    }

    public void PostFacebook() => Share(Network.Facebook);

    public void PostTwitter() => Share(Network.Twitter);

    private void Share(Network network)
    {
        // The button locks as soon as the client takes the post, which prevents a second one while
        // the answer is pending. The answer needs no handling here, since Post itself records a
        // published one.
        if (!waitMenu.ShowIfOffline(this) && Post(_achievement, network, _ => { }))
            postButtons[(int)network].Interactable = false;
    }
}
