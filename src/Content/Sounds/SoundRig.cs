/*
 * Builds a scene's sound manager under one child object, with one source for effects and one for
 * loops. Clips are handed over directly from Sounds, while music goes in as functions under string
 * keys, so a music object exists only once its function is called. Each such call makes a new
 * object through Music, which starts at volume zero.
 */
namespace BranchLine.Content;

/// <summary>The sound manager that every scene with sound holds, with its sources and clips.</summary>
public static class SoundRig
{
    /// <summary>
    /// Call this once per scene, as nothing here looks for a rig that is already there.
    /// </summary>
    public static SoundManager AddTo(SceneObject scene)
    {
        var rig = scene.AddChild("SoundManager");

        // A scene without a settings panel has nobody else to apply the switch.
        var volume = DevicePreferences.EffectsVolume;
        // The initialiser runs before Add does, so both sources are in place and the fields are
        // filled when the manager joins the rig. Both take the volume read above, once.
        return rig.Add(new SoundManager
        {
            effectSource = rig.AddChild("Effects").Add(new AudioSource { Volume = volume }),
            loopSource = rig.AddChild("Loop").Add(new AudioSource { Volume = volume, Loop = true }),
            MusicTemplates = new()
            {
                ["Sounds/BgSoundMain"] = () => Music(Sounds.MenuTune),
                ["Sounds/BgGameplay"] = () => Music(Sounds.StationTune),
            },

            buttonClick = Sounds.ButtonClick,
            NormalTap = Sounds.SwitchTap,
            ComputerClick = Sounds.ComputerClick,
            CashSound = Sounds.Cash,
            LevelComplete = Sounds.LevelComplete,
            LetsPlay = Sounds.LetsPlay,
            ATMCardInsert = Sounds.AtmCardInsert,
            ATMCashWithDrawal = Sounds.AtmCash,
            ATMButtonSound = Sounds.AtmButton,
            electricBox = Sounds.ElectricBox,
            FloorCleaning = Sounds.FloorCleaning,
            WaterFilling = Sounds.WaterFilling,
            MopDip = Sounds.MopDip,
            rightPress = Sounds.RightPress,
            FlushSound = Sounds.Flush,
            TrashPick = Sounds.TrashPick,
            TrashDrop = Sounds.TrashDrop,
            ReciptPrinting = Sounds.ReceiptPrinting,
            ReciptTapped = Sounds.ReceiptTapped,
            printerFill = Sounds.PrinterFill,
            CargoBox = Sounds.CargoBox,
            scanSound = Sounds.Scanner,
        });
    }

    /// <summary>Silent until a settings panel turns it up.</summary>
    static SceneObject Music(AudioClip tune) => new(tune.Name)
    {
        Components = [new AudioSource { Clip = tune, Loop = true, PlayWhenEnabled = true, Volume = 0 }, new BgSoundController()],
    };
}
