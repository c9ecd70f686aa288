namespace Master;

/// <summary>The base of a presenter: a log tag, and hooks for the moments of a game's life.</summary>
public abstract class SPresenter
{
    public virtual string logTag => "Presenter";

    public virtual int Priority() => 0;
    public virtual void Update(float dt) { }
    public virtual void OnSecondTick() { }
    public virtual void OnAwake() { }
    public abstract void OnInit();
    public virtual void OnNewDay() { }
    public virtual void OnOfflineTimeTick(long offlineSeconds) { }
    public virtual void OnEnter() { }
    public virtual void OnEnterMainScene() { }
    public virtual void OnExitMainScene() { }

    public string ToLogMessage(params object?[] values) => Util.ToLogMessage(logTag, values);

    public void LogDebug(params object?[] values) => Util.LogDebug(ToLogMessage(values));
}
