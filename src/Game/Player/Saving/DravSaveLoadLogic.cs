/*
 * Copies five look options between the input manager and their save record. Sensitivity is kept as
 * one number: gathering takes X, and restoring sets both axes, so 3 by 5 comes back as 3 by 3.
 */
namespace BranchLine.Game;

/// <summary>Gathers from the scene what the save/load manager writes, and puts back what it reads.</summary>
public sealed partial class DravSaveLoadLogic : Component
{
    public DravGameOptionsSaveData gatherGameOptionsSaveData()
    {
        var input = Singleton<DravInputManager>.Required;
        return new(input.lookSensitivity.X, input.lookSmoothing, input.useGamepad, input.FlipYAxisMouseOnly,
            input.FlipYAxisGamepadOnly);
    }

    public void restoreGameOptionsData(DravGameOptionsSaveData? data)
    {
        // Without data the current options stay as they are.
        if (data is null)
            return;
        var input = Singleton<DravInputManager>.Required;
        input.lookSensitivity = new Vector2(data.LookSensitivity);
        input.lookSmoothing = data.LookSmoothing;
        input.useGamepad = data.UseGamepad;
        input.FlipYAxisMouseOnly = data.FlipYAxisMouseOnly;
        input.FlipYAxisGamepadOnly = data.FlipYAxisGamepadOnly;
        // Also told of the new sensitivity, if it exists.
        DravInteractionManagerScript.Instance?.changeMouseSensitivityFromMenu(data.LookSensitivity);
    }
}
