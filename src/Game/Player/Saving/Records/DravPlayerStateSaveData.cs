namespace BranchLine.Game;

/// <summary>Where the player is. The fields from <paramref name="curDockName"/> on count only while docked.</summary>
public sealed record DravPlayerStateSaveData(
    DravTransform playerTransform,
    Vector3 playerFocus,
    bool crouching,
    bool docked,
    string curDockName,
    Vector2 maxAngles,
    Vector3 tarFocalPos,
    Vector3 tarDockPos,
    Vector3 prevFocalPos,
    Vector3 prevWorldPos);

public sealed record DravTransform(Vector3 positionFloats, Quaternion rotationFloats);
