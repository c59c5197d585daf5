namespace Nerolith.Engine;

/// <summary>The fluent settings that all tweens share. Setting a callback again replaces it.</summary>
public static class TweenSettings
{
    extension<T>(T tween)
        where T : Tween
    {
        public T Delayed(float seconds)
        {
            tween.SetDelay(seconds);
            return tween;
        }

        /// <summary>Lets <see cref="Tween.KillAllOf"/> find the tween, and ends it quietly when the target is destroyed.</summary>
        public T For(object target)
        {
            tween.SetTarget(target);
            return tween;
        }

        public T InFixedSteps()
        {
            tween.Clock = TweenClock.FixedStep;
            return tween;
        }

        /// <summary>Runs in real time, whatever the time scale.</summary>
        public T Unscaled()
        {
            tween.Clock = TweenClock.UnscaledFrame;
            return tween;
        }

        /// <summary>Runs once the delay is over.</summary>
        public T OnStart(Action? callback)
        {
            tween.Starting = callback;
            return tween;
        }

        public T OnUpdate(Action? callback)
        {
            tween.Updated = callback;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed = callback;
            return tween;
        }

        /// <summary>Runs on a kill, and also after completion.</summary>
        public T OnKill(Action? callback)
        {
            tween.Killed = callback;
            return tween;
        }
    }
}
