/*
 * Runs the life of a dialog page and leaves its content to subclasses. Open passes the arguments
 * on, reports to the manager and then calls OnInit, OnEnter and InitTouchListener in that order; a
 * subclass gets its page through SetContentWith. Close reports first, then fades the page out, and
 * OnExit and the removal of the page follow when the fade is over.
 */
namespace Master;

/// <summary>A window of the service layer: a page on the dialog layer, opened by its type through the manager.</summary>
public abstract class SDialog
{
    private readonly Dictionary<Button, float> _lastButtonClickTimes = [];

    public bool isOpen { get; private set; }
    public string name { get; internal set; } = "";

    /// <summary>The page's root, once it has one.</summary>
    public SceneObject? panel { get; private set; }

    public void Open(params object?[]? args)
    {
        // A second Open changes nothing, and its arguments are dropped.
        if (isOpen)
            return;
        isOpen = true;
        if (args is { Length: > 0 })
            InitData(args);
        // Listeners hear of the opening before OnInit, so a page that is created there does not
        // exist for them yet.
        SDialogManager.instance.OnOpened(this);
        OnInit();
        OnEnter();
        InitTouchListener();
        Log.Info(name + " Open 结束");
    }

    public void Close()
    {
        if (!isOpen)
            return;
        // Cleared first, so that a Close called from a listener or from OnClose returns at once.
        isOpen = false;
        SDialogManager.instance.OnClosed(this);
        OnClose();
        DoHideAnimation();
    }

    public ITemplate<SceneObject>? SetContentWith(string pageName)
    {
        var template = SDialogManager.instance.InitDialogTemplate(pageName);
        if (template is not null)
            panel = UIManager.instance.InitUI(template, UILayer.Dialog);
        return template;
    }

    public Button? AddButtonClick(string path, Action callback, float clickInterval = 0) =>
        AddButtonClick(panel?.Find(path)?.Get<Button>(), callback, clickInterval);

    /// <summary>Clicks that follow an accepted one within the interval are ignored.</summary>
    public Button? AddButtonClick(Button? button, Action callback, float clickInterval = 0)
    {
        button?.Clicked += () =>
        {
            // With an interval of 1, clicks at 10, 10.5 and 11.2 seconds run the callback at 10
            // and 11.2; the ignored one does not prolong the wait. An interval of 0 lets each
            // click through.
            if (Time.UnscaledNow - _lastButtonClickTimes.GetValueOrDefault(button) < clickInterval)
                return;
            _lastButtonClickTimes[button] = Time.UnscaledNow;
            callback();
        };
        return button;
    }

    protected virtual void InitData(object?[] args) { }

    protected abstract void OnInit();

    protected abstract void OnEnter();

    protected abstract void InitTouchListener();

    protected virtual void OnClose() { }

    protected virtual void OnExit() { }

    protected virtual void DoHideAnimation()
    {
        if (panel?.Get<PageAnimation>() is not { } animation)
        {
            OnCloseAnimationFinish();
            return;
        }
        animation.Play(PageAnimation.PageClose);
        // The page outlives Close by the length of its fade, while the manager has already
        // forgotten the dialog.
        SPlayer.timer.SetTimer(PageAnimation.Length, OnCloseAnimationFinish);
    }

    protected virtual void OnCloseAnimationFinish()
    {
        // OnExit comes before the removal, so it can still reach the page.
        OnExit();
        if (panel is not null)
            UIManager.instance.DestroyUI(panel);
    }
}
