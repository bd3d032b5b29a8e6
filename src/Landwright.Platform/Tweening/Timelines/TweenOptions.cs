namespace Landwright.Platform.Tweening;

/// <summary>The settings that tweens and timelines share. Give them before putting a tween into a timeline.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>Lets <see cref="Tweens.Cancel"/> find it.</summary>
        public T Tagged(string id)
        {
            tween.Id = id;
            return tween;
        }

        public T Delayed(float seconds)
        {
            tween.Delay = Math.Max(0, seconds);
            return tween;
        }

        public T Repeating(int rounds = Tween.Forever)
        {
            tween.Rounds = Math.Max(1, rounds);
            return tween;
        }

        /// <summary>Keeps it running while game time stands still.</summary>
        public T Unscaled(bool unscaled = true)
        {
            tween.UsesUnscaledTime = unscaled;
            return tween;
        }

        /// <summary>Cancels it when a node is destroyed.</summary>
        public T EndingWith(Node node)
        {
            tween.Owner = node;
            return tween;
        }

        public T WhenStarted(Action? call)
        {
            tween.Started = call;
            return tween;
        }

        /// <summary>Sets the call made at its end, in place of any earlier one.</summary>
        public T WhenDone(Action? call)
        {
            tween.Done = call;
            return tween;
        }
    }
}
