/*
 * Holds one axis value as last handed to Update; both getters return it unchanged, without
 * smoothing.
 */
namespace BranchLine.Game;

public sealed class DravInputAxis(eDravInput id, string name)
{
    float value;

    public eDravInput id { get; } = id;
    public string name { get; } = name;
    public float GetValue => value;
    public float GetValueRaw => value;

    public void Update(float latestValue) => value = latestValue;
}
