/*
 * Moves joints from a captured starting pose towards their rest plus the current bends. The
 * constructor records the rest, and BeginFade captures where the joints stand when a state is
 * entered. In each late frame the animator calls Clear, lets the state bend joints through Turn
 * and Shift, then calls Apply. The arrays run parallel to the joints, so one index means the same
 * joint in all of them.
 */
namespace BranchLine.Engine;

/// <summary>How far each joint of an <see cref="Animator"/> is from its rest. A state gets it at rest, and bends it.</summary>
public sealed class Pose
{
    readonly SceneObject[] joints;
    readonly Joint[] rest;
    readonly Joint[] bends;
    readonly Joint[] fadingFrom;

    internal Pose(IEnumerable<SceneObject> jointObjects)
    {
        joints = [.. jointObjects];
        rest = [.. joints.Select(Joint.Of)];
        bends = new Joint[joints.Length];
        fadingFrom = [.. rest];
    }

    /// <summary>Turns a joint about its own axes, on top of any earlier turn.</summary>
    public void Turn(SceneObject joint, float x = 0, float y = 0, float z = 0) =>
        BendOf(joint).Rotation *= Rotations.Euler(x, y, z);

    public void Shift(SceneObject joint, Vector3 offset) => BendOf(joint).Position += offset;

    /// <summary>
    /// New array elements hold all-zero quaternions, which would wipe out a rotation multiplied by
    /// them, so this has to run before any bend.
    /// </summary>
    internal void Clear() => Array.Fill(bends, new Joint(Vector3.Zero, Quaternion.Identity));

    internal void BeginFade()
    {
        // Read from the joints, not from the rest, so a fade that is cut short hands over its
        // half-way pose without a jump.
        for (var i = 0; i < joints.Length; i++)
            fadingFrom[i] = Joint.Of(joints[i]);
    }

    internal void Apply(float faded)
    {
        for (var i = 0; i < joints.Length; i++)
        {
            var (position, rotation) = (rest[i].Position + bends[i].Position, rest[i].Rotation * bends[i].Rotation);
            joints[i].LocalPosition = faded >= 1 ? position : Vector3.Lerp(fadingFrom[i].Position, position, faded);
            joints[i].LocalRotation = faded >= 1 ? rotation : Quaternion.Lerp(fadingFrom[i].Rotation, rotation, faded);
        }
    }

    /// <summary>
    /// Returned by reference, so that Turn and Shift change the array's element and not a copy.
    /// </summary>
    ref Joint BendOf(SceneObject joint)
    {
        for (var i = 0; i < joints.Length; i++)
        {
            if (joints[i] == joint)
                return ref bends[i];
        }

        throw new ArgumentException($"'{joint.Name}' is not one of this animator's joints.");
    }

    record struct Joint(Vector3 Position, Quaternion Rotation)
    {
        public static Joint Of(SceneObject joint) => new(joint.LocalPosition, joint.LocalRotation);
    }
}
