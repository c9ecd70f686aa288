/*
 * Shows one achievement's state and passes on the row's clicks. Refresh reads the progress and the
 * record of shared posts and sets the widgets to match. A click on the row goes to the callback
 * that AchievementsTab.Init sets, while a share goes to Post, whose later answer comes back
 * through ShowShared.
 */
using static Kelbrin.AchievementSharing;

namespace Kelbrin;

/// <summary>One achievement's row: its task and progress, or once it is earned its praise and the share buttons.</summary>
public sealed partial class AchievementsSlot : Component
{
    private static readonly Color Unearned = new(0.5f, 0.5f, 0.5f);

    /// <summary>The <see cref="Morv_ACHIEVEMENT"/> that the row shows.</summary>
    public required int index { get; init; }

    public required Label caption { get; init; }
    public required Label[] description { get; init; }

    /// <summary>The badge and the mark of an earned achievement.</summary>
    public required Image[] icons { get; init; }

    public required Slider bar { get; init; }
    public required Label percent { get; init; }
    public required Image foldout { get; init; }

    /// <summary>By <see cref="Network"/>, each with the mark of a published post.</summary>
    public required (ButtonOnlyLeft Button, SceneObject Mark)[] postButtons { get; init; }

    public required Wait waitMenu { get; init; }

    /// <summary>
    /// Until this is set, a click on the row does nothing.
    /// </summary>
    public Action<int>? foldoutCallbak { get; set; }

    private Morv_ACHIEVEMENT Achievement => (Morv_ACHIEVEMENT)index;

    public void Refresh()
    {
        float progress = Morv_Tovak_Progress.GetAchievementProgress(Achievement);
        // Progress is measured against Complete, so a part of 1 or more means earned.
        float part = progress / Morv_Tovak_Achievement.Complete;
        bool earned = part >= 1;
        var texts = AchievementDesc.list[index];
        // Either choice has two lines, which the two description labels rely on.
        string[] lines = earned ? texts.Praise : texts.Task;

        caption.Text = texts.Title;
        (description[0].Text, description[1].Text) = (lines[0].Trim(), lines[1].Trim());
        // The cast cuts off the fraction: 49.9 shows as 49%, so the number doesn't run ahead of
        // the progress.
        percent.Text = $"{(int)progress}%";
        icons[0].Color = earned ? Color.White : Unearned;
        bar.Value = part;
        bar.Object.SetActive(!earned);
        icons[1].Object.SetActive(earned);
        foreach (var network in Enum.GetValues<Network>())
        {
            postButtons[(int)network].Button.Object.SetActive(earned && IsSetUp(network));
            ShowShared(network, WasShared(Achievement, network));
        }
    }

    public void Foldout() => foldoutCallbak?.Invoke(index);

    public void PostFacebook() => Share(Network.Facebook);

    public void PostTwitter() => Share(Network.Twitter);

    private void Share(Network network)
    {
        // Checked before posting, so nothing is sent and the button stays usable when the dialog
        // reports no connection.
        if (waitMenu.ShowIfOffline(GameMenuBase.activeMenu))
            return;
        // The answer can arrive after the row is gone, and OrNone then skips the update. A refusal
        // unlocks the button for another try, while a published post keeps it locked and adds the
        // mark.
        if (Post(Achievement, network, published => this.OrNone()?.ShowShared(network, published)))
            postButtons[(int)network].Button.Interactable = false;
    }

    private void ShowShared(Network network, bool shared)
    {
        var (button, mark) = postButtons[(int)network];
        button.Interactable = !shared;
        mark.SetActive(shared);
    }
}
