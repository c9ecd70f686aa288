/*
 * Puts a button on the top layer in test mode that moves to the next supported language at each
 * click and shows the code of the current one. The static field holds the button, so a second call
 * to InitTestModeBtn creates none.
 */
using Kelbrin.Engine.Toolkit;
using Master;

namespace Language2;

// A button in the screen's corner with which a tester steps through the languages.
public sealed partial class LanguageMgr
{
    private static Panel? _languageTestBtn;

    public static void InitTestModeBtn()
    {
        if (Util.IsTestMode && _languageTestBtn is null)
            _languageTestBtn = STopUILayer.instance.AddChild(BuildTestButton());
        else
            Util.LogDebug(nameof(InitTestModeBtn), Util.IsTestMode ? "有按钮存在-不再创建" : "测试模式没开-不创建按钮");
    }

    /// <summary>
    /// The remainder wraps round: with three languages, index 2 leads to 3 % 3 = 0. The setter then
    /// stores the choice and refreshes the texts.
    /// </summary>
    public static void SwitchLanguage_Test() =>
        curLanguageKey = supportTypes.GetAt((supportTypes.IndexOf(curLanguageKey) + 1) % supportTypes.Count).Key;

    private static Panel BuildTestButton()
    {
        var size = new Vec2(150, 50);
        var button = new Panel { Size = size, XY = Stage.Root.Size - size - new Vec2(2, 2), SortingOrder = 10000 };
        button.FollowCorner(Stage.Root);
        button.AddChild(new Shape { Size = size, Color = Color.Black.WithAlpha(0.3f) });
        var title = button.AddChild(new TextField { Size = size, Align = Align.Middle, Format = new(30, new Color(1, 0, 1)) });
        void ShowLanguage() => title.Text = "语言=" + curLanguageKey;
        // Called once by hand, because the listener only reports later changes.
        ShowLanguage();
        Instance.listener.OnLanguageChange(button, ShowLanguage);
        button.Clicked.Add(SwitchLanguage_Test);
        return button;
    }
}
