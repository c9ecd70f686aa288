using Kelbrin;

namespace Master;

/// <summary>Tells the player once, and for long enough to read where, that the progress of this run is being lost.</summary>
public static class SaveNotice
{
    private const float ShownFor = 8;

    private static bool _told;

    public static void Step()
    {
        if (_told || !Settings.CannotSave)
            return;
        _told = true;
        UIManager.instance.ShowTips(LocalizedTexts.GetValue(TEXT_ID.SAVE_FAILS, Application.DataFolder), ShownFor);
    }
}
