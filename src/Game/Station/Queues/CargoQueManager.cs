namespace BranchLine.Game;

public sealed class CargoQueManager() : CounterQueue<CargoAI>("Cargo Queue is Completed.")
{
    public static CargoQueManager? instance => Singleton<CargoQueManager>.Instance;

    /// <summary>Counts the pick-up parcels on the shelf. Without a shelf, nobody comes to collect one.</summary>
    public Func<int>? ParcelsToCollect { get; set; }

    public void MoveCharacterToStartPoint(CargoAI ai) => ai.MoveCharacterToCargo(StartPoint);

    protected override void OnCreated() => Singleton<CargoQueManager>.TakeOver(this);
}
