namespace BranchLine.Content;

// Steps at the office computer. Each makes sure that it is on, and turns it to the right page.
public sealed partial class Step
{
    public static Step Buy(string words, OfficeComputer computer, Func<bool> bought) =>
        Until(words, computer.Place, bought).OnStart(computer.SwitchOn).OnStart(computer.Screen.ShowShop);

    /// <summary>Puts the area on offer, and waits for its purchase.</summary>
    public static Step BuyArea(string words, OfficeComputer computer, AreaUnlockHandler area) =>
        Until($"{words} for {area.areaCost}$", computer.Place, () => !area.isLocked)
            .OnStart(computer.SwitchOn).OnStart(computer.Screen.ShowAreas).OnStart(area.enableArea);
}
