namespace BranchLine.Tools;

/// <summary>Prints figures beside their targets, and remembers a miss.</summary>
sealed class Scorecard
{
    public bool AllMet { get; private set; } = true;

    public void AtMost(string what, double figure, double target, string unit)
    {
        AllMet &= figure <= target;
        Console.WriteLine($"{what,-46}{figure,8:0.00} {unit,-7} at most {target,-6:0.##}{(figure <= target ? "ok" : "MISSED")}");
    }
}
