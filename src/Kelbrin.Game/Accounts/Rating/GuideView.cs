/*
 * Runs the rating prompt: a tap on a star goes through Choose, which keeps the choice and redraws
 * stars and text from it, and the go button acts on that choice. Five stars lead to the contact
 * address, anything less to the store page.
 */
using Kelbrin;
using Master;

namespace UserLogin;

/// <summary>The five-star rating prompt.</summary>
public sealed class GuideView : AccountWindow
{
    public const int Stars = 5;

    private int currentSelectIndex;

    protected override void OnInit() => Show("GuidePage");

    /// <summary>
    /// Whatever was chosen before, Choose(0) ends at 0, so the prompt opens with no star lit.
    /// </summary>
    protected override void OnEnter() => Choose(0);

    protected override void InitTouchListener()
    {
        AddButtonClick("close", Close, Debounce);
        AddButtonClick("bg/gobtn/go", Go, Debounce);
        // A foreach variable is new in each round, so each handler keeps its own star; a for
        // counter would be shared and leave them all with 6.
        foreach (int star in Enumerable.Range(1, Stars))
            AddButtonClick($"bg/Image/star{star}", () => Choose(star));
    }

    private static void OpenGooglePlayStore()
    {
        try
        {
            var activity = Java.Runtime.CurrentActivity;
            string address = $"market://details?id={activity.Call("getPackageName")}&reviewId=0";
            // The static parse is called through the EMPTY instance, which serves only as a way to
            // reach the Uri class.
            object? uri = Java.Runtime.GetStatic("android.net.Uri", "EMPTY").Call("parse", address);
            activity.Call("startActivity", Java.Runtime.New("android.content.Intent", "android.intent.action.VIEW", uri));
        }
        catch (Exception fault)
        {
            Log.Warning("Failed to open Google Play Store: " + fault.Message);
            Application.OpenUrl(Morv_Platform.review_link);
        }
    }

    private void Choose(int stars)
    {
        // Tapping the chosen star again clears the choice: 3 after 3 gives 0.
        currentSelectIndex = stars == currentSelectIndex ? 0 : stars;
        for (int star = 1; star <= Stars; star++)
            SetShown($"bg/Image/star{star}/clicked", star <= currentSelectIndex);
        SetShown("bg/text1", currentSelectIndex == 0);
        SetShown("bg/text2", currentSelectIndex == Stars);
        SetShown("bg/text3", currentSelectIndex is > 0 and < Stars);
    }

    private void Go()
    {
        if (currentSelectIndex == Stars)
        {
            Application.OpenUrl(ServerLink.Config.contactUsUrl);
            return;
        }
        if (UserLoginObj.Instance?._curGuideConfigKey == GuideConfigKey.LevelGuideOpen)
            Util.UpdateLevelJumpToClose();
        else
            Util.UpdateGameDurationJumpToClose();
        OpenGooglePlayStore();
    }
}
