using Quadrel;

namespace Kelbrin.Tests;

/// <summary>A target that stands still and keeps count of what is done to it.</summary>
internal sealed class Dummy : BaseEnemy
{
    /// <summary>Half its width and height, in cell radii.</summary>
    private float _reach;

    public List<float> Hits { get; } = [];
    public float SlowedFor { get; private set; }
    public float PoisonedFor { get; private set; }
    public bool StepsOnPumpkin { get; set; }

    public static Dummy At(Vec3 middle, float reach = 0.3f) =>
        new SceneObject("Dummy") { Position = middle }.Add(new Dummy { _reach = reach });

    /// <summary>A quiet level with one plant in the middle place.</summary>
    public static TestGame Range(string kind, int upgrade = 0)
    {
        var game = new TestGame();
        Upgrade.SetValue(Enum.Parse<Morv_UPGRADE_ENTITY>(kind.Replace("_AG", "")), upgrade);
        return game.EnterBattle(TestGame.PlainLevel, Skirmish.Quiet.Replace("SUNFLOWER_AG", kind));
    }

    public override void ApplyDamage(float value, bool burn) => Hits.Add(value);
    public override void Poison(float time) => PoisonedFor = time;
    public override bool Slowdown(float time) => (SlowedFor = time) > 0;
    public override bool PumpkinCollide(Node node) => StepsOnPumpkin;

    protected override void Init() => SetHealth(1);
    protected override Box _GetCollider() => Around(-_reach, -_reach, _reach, _reach);
}
