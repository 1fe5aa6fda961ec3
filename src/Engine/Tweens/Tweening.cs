namespace BranchLine.Engine;

/// <summary>Starts tweens on their target: <c>lid.RotateLocalTo(open, 0.5f).Linear().Then(Refill)</c>.</summary>
public static class Tweening
{
    extension(SceneObject target)
    {
        public Tween MoveLocalTo(Vector3 position, float seconds) =>
            target.Change(() => target.LocalPosition, value => target.LocalPosition = value, position, seconds, Vector3.Lerp);

        public Tween MoveLocalX(float x, float seconds) => target.MoveAlong(0, x, seconds);

        public Tween MoveLocalY(float y, float seconds) => target.MoveAlong(1, y, seconds);

        public Tween MoveLocalZ(float z, float seconds) => target.MoveAlong(2, z, seconds);

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            target.Change(() => target.LocalScale, value => target.LocalScale = value, scale, seconds, Vector3.Lerp);

        /// <summary>By the shortest way.</summary>
        public Tween RotateLocalTo(Vector3 euler, float seconds) => target.Change(
            () => target.LocalRotation, value => target.LocalRotation = value, Rotations.Euler(euler), seconds, Quaternion.Slerp);

        /// <summary>One arc, which rises <paramref name="height"/> above the straight line at its middle.</summary>
        public Tween JumpTo(Vector3 position, float height, float seconds) =>
            target.Change(() => target.Position, value => target.Position = value, position, seconds, Arc(height));

        /// <summary>A jump in the parent's space.</summary>
        public Tween JumpLocalTo(Vector3 position, float height, float seconds) =>
            target.Change(() => target.LocalPosition, value => target.LocalPosition = value, position, seconds, Arc(height));

        /// <summary>Any number, for as long as the target lives.</summary>
        public Tween ChangeValue(Func<float> get, Action<float> set, float to, float seconds) =>
            target.Change(get, set, to, seconds, float.Lerp);

        /// <summary>Calls back with the eased fraction, from 0 to 1, for as long as the target lives.</summary>
        public Tween Animate(float seconds, Action<float> show) => new(target, seconds, () => show);

        public void KillTweens() => World.Current.Tweens.Kill(target);

        Tween MoveAlong(int axis, float to, float seconds) => target.ChangeValue(
            () => target.LocalPosition[axis],
            value => target.LocalPosition = target.LocalPosition.WithElement(axis, value), to, seconds);

        Tween Change<T>(Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> blend) => new(target, seconds, () =>
        {
            var from = get();
            return t => set(blend(from, to, t));
        });
    }

    static Func<Vector3, Vector3, float, Vector3> Arc(float height) =>
        (from, to, t) => Vector3.Lerp(from, to, t) + Vector3.UnitY * (4 * height * t * (1 - t));
}
