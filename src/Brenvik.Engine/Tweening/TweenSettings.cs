namespace Brenvik.Engine.Tweening;

public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>The default is <see cref="Ease.OutQuad"/>. A sequence keeps the eases of its steps.</summary>
        public T Eased(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        public T After(float delay)
        {
            tween.Delay = delay;
            return tween;
        }

        /// <summary>With <paramref name="yoyo"/>, every second loop runs backward.</summary>
        public T Looping(int loops = Tween.Forever, bool yoyo = false)
        {
            (tween.Loops, tween.IsYoyo) = (loops, yoyo);
            return tween;
        }

        /// <summary>Goes on while the time scale is 0.</summary>
        public T Unscaled()
        {
            tween.IsUnscaled = true;
            return tween;
        }

        public T OnUpdate(Action action)
        {
            tween.AddUpdated(action);
            return tween;
        }

        public T OnComplete(Action action)
        {
            tween.AddCompleted(action);
            return tween;
        }
    }
}
