namespace Hexbury.Platform.Tweens;

/// <summary>Starts tweens on an object. A new move, turn, scaling or shake replaces the running one of its kind.</summary>
public static class Tweening
{
    extension(SceneObject target)
    {
        public Tween MoveTo(Vector3 position, float seconds) => target.MoveTo(seconds, position.X, position.Y, position.Z);

        /// <summary>Moves along the given axes only.</summary>
        public Tween MoveTo(float seconds, float? x = null, float? y = null, float? z = null) =>
            Start(target, "move", seconds, tween =>
        {
            var from = tween.IsLocal ? target.LocalPosition : target.Position;
            return Line(from, new Vector3(x ?? from.X, y ?? from.Y, z ?? from.Z),
                tween.IsLocal ? value => target.LocalPosition = value : value => target.Position = value);
        });

        /// <summary>Turns each Euler angle; one that lies more than half a turn away is brought one turn nearer.</summary>
        public Tween RotateTo(Vector3 euler, float seconds) => Start(target, "turn", seconds, tween =>
        {
            var from = NearerReading(tween.IsLocal ? target.LocalEuler : target.Euler, euler);
            return Line(from, new Vector3(Nearer(from.X, euler.X), Nearer(from.Y, euler.Y), Nearer(from.Z, euler.Z)),
                tween.IsLocal ? value => target.LocalEuler = value : value => target.Euler = value);
        });

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            Start(target, "scale", seconds, _ => Line(target.LocalScale, scale, value => target.LocalScale = value));

        public Tween ShakePosition(Vector3 amount, float seconds) =>
            Shake(target, "shake position", amount, seconds, () => target.LocalPosition, value => target.LocalPosition = value,
                Vector3.Add);

        public Tween ShakeRotation(Vector3 degrees, float seconds) => Shake(target, "shake rotation", degrees, seconds,
            () => target.LocalRotation, value => target.LocalRotation = value, (rest, offset) => rest * Space.Euler(offset));

        public Tween ShakeScale(Vector3 amount, float seconds) =>
            Shake(target, "shake scale", amount, seconds, () => target.LocalScale, value => target.LocalScale = value,
                Vector3.Add);

        /// <summary>Reports each step between two values. Several may run on one object.</summary>
        public Tween TweenValue(Vector2 from, Vector2 to, float seconds, Action<Vector2> report) =>
            Start(target, null, seconds, _ => Line(new Vector3(from, 0), new Vector3(to, 0), value => report(value.AsVector2())));

        public Tween TweenValue(float from, float to, float seconds, Action<float> report) =>
            target.TweenValue(new Vector2(from, 0), new Vector2(to, 0), seconds, value => report(value.X));

        public void StopTweens()
        {
            while (target.Find<Tween>() is { IsDestroyed: false } tween) tween.Stop();
        }
    }

    static Tween Start(SceneObject target, string? channel, float seconds, Func<Tween, Tween.Motion> begin)
    {
        if (channel != null) target.Components.OfType<Tween>().FirstOrDefault(tween => tween.Channel == channel)?.Stop();
        return target.Add(new Tween { Channel = channel, Seconds = seconds, Begin = begin });
    }

    static Tween.Motion Line(Vector3 from, Vector3 to, Action<Vector3> set) =>
        new(from.DistanceTo(to), (amount, _) => set(Vector3.Lerp(from, to, amount)));

    // The shake rides on whatever else moves the object meanwhile, and dies away to leave it at rest.
    static Tween Shake<T>(SceneObject target, string channel, Vector3 amount, float seconds, Func<T> get, Action<T> set,
        Func<T, Vector3, T> offset) where T : IEquatable<T>
    {
        target.Components.OfType<Tween>().FirstOrDefault(tween => tween.Channel == channel)?.Finish();
        return Start(target, channel, seconds, _ =>
        {
            T rest = get(), written = rest;
            return new Tween.Motion(0, (_, progress) =>
            {
                if (!get().Equals(written)) rest = get();
                set(written = offset(rest, amount * Chance.InBall() * (1 - progress)));
            });
        });
    }

    static float Nearer(float from, float to) => to - from > 180 ? to - 360 : to - from < -180 ? to + 360 : to;

    // Every rotation has two Euler readings; starting from the wrong one would tumble a hinge that has swung past upright.
    static Vector3 NearerReading(Vector3 reading, Vector3 goal)
    {
        var other = new Vector3(Numbers.Wrap(180 - reading.X, 360), (reading.Y + 180) % 360, (reading.Z + 180) % 360);
        return Gap(other) < Gap(reading) - 1 ? other : reading;

        float Gap(Vector3 angles) => MathF.Abs(Numbers.TurnBetween(angles.X, goal.X))
            + MathF.Abs(Numbers.TurnBetween(angles.Y, goal.Y)) + MathF.Abs(Numbers.TurnBetween(angles.Z, goal.Z));
    }
}
