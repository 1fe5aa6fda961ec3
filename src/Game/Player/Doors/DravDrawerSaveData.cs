namespace BranchLine.Game;

/// <param name="customDrawerVector">The sliding part's local position.</param>
public sealed record DravDrawerSaveData(
    string objName,
    DravDrawer.eDrawerState state,
    string drawerPullString,
    Vector3 customDrawerVector,
    bool isInternallyLocked,
    bool isExternallyLocked);
