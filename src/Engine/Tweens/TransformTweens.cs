/*
 * Builds tweens that reach a transform's properties through closures given to ValueTween, which
 * keeps the first start value it reads. Each is owned by the transform, so destroying that ends
 * the tween before its next write.
 */
namespace Engine.Tweens;

/// <summary>Moves, turns and scales. Each starts from wherever the transform is when its turn comes.</summary>
public static class TransformTweens
{
    extension(Transform self)
    {
        // This is the world position, so the target stays put even if the parent moves meanwhile.
        public Tween TweenPosition(Vector3 to, float seconds) =>
            self.Blend(() => self.Position, to, seconds, value => self.Position = value);

        public Tween TweenScale(Vector3 to, float seconds) =>
            self.Blend(() => self.LocalScale, to, seconds, value => self.LocalScale = value);

        public Tween TweenScale(float to, float seconds) => self.TweenScale(new Vector3(to), seconds);

        /// <summary>Turns the shorter way round.</summary>
        public Tween TweenRotation(Quaternion to, float seconds) =>
            new ValueTween<Quaternion>(
                () => self.Rotation,
                to,
                seconds,
                Quaternion.Slerp,
                value => self.Rotation = value
            ).OwnedBy(self);

        // If the time is already up at the first play, the end is written and read is not called.
        Tween Blend(Func<Vector3> read, Vector3 to, float seconds, Action<Vector3> write) =>
            new ValueTween<Vector3>(read, to, seconds, Vector3.Lerp, write).OwnedBy(self);
    }
}
