namespace Engine.Tweens;

/// <summary>Settings that chain onto a new tween or sequence.</summary>
public static class TweenSettings
{
    extension<T>(T tween)
        where T : Tween
    {
        public T Eased(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        /// <summary>Plays on while game time is stopped.</summary>
        public T Unscaled()
        {
            tween.IsUnscaled = true;
            return tween;
        }

        /// <summary>Ends the tween when the owner is destroyed.</summary>
        public T OwnedBy(EngineObject owner)
        {
            tween.Owner = owner;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed = callback;
            return tween;
        }
    }
}
