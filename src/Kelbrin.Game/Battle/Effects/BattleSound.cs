namespace Kelbrin;

/// <summary>The voice of something on the battlefield.</summary>
public static class BattleSound
{
    private const float Reach = 20;

    public static SoundSource AddTo(SceneObject owner)
    {
        var mouth = owner.AddChild("Sound");
        mouth.Add(new ZeroZed());
        return mouth.Add(new SoundSource { MaxDistance = Reach });
    }

    /// <summary>Gives an object a sound that plays as it appears.</summary>
    public static void AddOnce(SceneObject owner, SoundClip clip)
    {
        var source = AddTo(owner);
        (source.Clip, source.PlayOnEnable) = (clip, true);
    }
}
