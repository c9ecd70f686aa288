namespace Kelbrin;

/// <summary>The templates that a battle makes its objects from. Each is wired beside the feature it belongs to.</summary>
public static class Formlets
{
    public static IReadOnlyDictionary<Morv_PLANT_TYPE, ITemplate<BasePlant>> plantFormlets => PlantTemplates.All;
    public static IReadOnlyDictionary<Morv_ENEMY_TYPE, ITemplate<BaseEnemy>> enemyFormlets => EnemyTemplates.All;
    public static ITemplate<Fertilizer> fertilizerFormlet => FieldTemplates.Bed;

    /// <summary>The biplane and the bomber.</summary>
    public static ITemplate<GoodPilotBase>[] goodPilotBase => AllyTemplates.Planes;

    /// <summary>The parachute with a bomb and the one with a box.</summary>
    public static ITemplate<Parachute>[] aeroFormlet => BonusTemplates.Parachutes;

    /// <summary>Bursts of particles: carrot restored, bed hit, dust, box broken, blast, plate broken, plate landed.</summary>
    public static ITemplate<SceneObject>[] fertelizerEffect => BurstTemplates.All;

    /// <summary>A dot of a plant's aim.</summary>
    public static Picture mat => Art.Picture("field/markers#aim_dot");

    public static ITemplate<Boom>[] boom => EffectTemplates.Explosions;
    public static ITemplate<Slow> slow => EffectTemplates.SlowSign;
    public static ITemplate<Frog> frog => AllyTemplates.Frog;
    public static ITemplate<ComicsText> comicsTextFormlet => EffectTemplates.Word;
    public static ITemplate<BubleText>[] bubleTexts => EffectTemplates.Bubbles;
    public static ITemplate<PointText> pointText => EffectTemplates.Points;
}
