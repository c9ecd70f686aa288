namespace Master;

/// <summary>Loads from the resources by path; what is absent or of another type is none.</summary>
public static class LoadUtil
{
    public static T? Load<T>(string fileName) where T : class => Resources.Load<T>(fileName);

    public static TextAsset? LoadJsonMetaText(string fileName) => Load<TextAsset>(fileName);
}
