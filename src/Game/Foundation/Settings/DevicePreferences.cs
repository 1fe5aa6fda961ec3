namespace BranchLine.Game;

/// <summary>The player's three switches, and the markers of a first run. The stored keys' names are historical.</summary>
public static class DevicePreferences
{
    public static bool EffectsOn
    {
        get => IsOn("Music");
        set => Switch("Music", value);
    }

    public static bool MusicOn
    {
        get => IsOn("Volume");
        set => Switch("Volume", value);
    }

    public static bool VibrationOn
    {
        get => IsOn("Vibration");
        set => Switch("Vibration", value);
    }

    /// <summary>The volume that the effects switch leaves a source.</summary>
    public static float EffectsVolume => EffectsOn ? 1 : 0;

    static Preferences Stored => World.Current.Preferences;

    /// <summary>Vibrates once, if the player wants that.</summary>
    public static void Vibrate()
    {
        if (VibrationOn)
            World.Current.Platform.Vibrate();
    }

    /// <summary>Turns every switch on, the first time on this device.</summary>
    public static void SetUpSwitches()
    {
        if (IsOn("IsFirstTime"))
            return;
        EffectsOn = MusicOn = VibrationOn = true;
        Switch("IsFirstTime", true);
    }

    /// <summary>Writes the starting level, the first time on this device.</summary>
    public static void SetUpProgress()
    {
        if (Stored.GetInt("IsFirst") != 0)
            return;
        Stored.SetInt("Level", 1);
        Stored.SetFloat("ProgressValue", 0);
        Stored.SetInt("LevelProgress", 1);
        Stored.SetInt("IsFirst", 1);
    }

    static bool IsOn(string key) => Stored.GetInt(key) == 1;

    static void Switch(string key, bool on) => Stored.SetInt(key, on ? 1 : 0);
}
