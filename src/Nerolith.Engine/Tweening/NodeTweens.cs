namespace Nerolith.Engine;

/// <summary>Tweens of a node's transform. Each starts from the value that it finds when its delay ends.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public void KillTweens() => Tween.KillAllOf(node);

        public EasedTween TweenPosition(Vector3 to, float seconds) =>
            Tween.To(to, seconds, () => node.Position, value => node.Position = value, Vector3.Lerp).For(node);

        public EasedTween TweenLocalPosition(Vector3 to, float seconds) =>
            Tween
                .To(to, seconds, () => node.LocalPosition, value => node.LocalPosition = value, Vector3.Lerp)
                .For(node);

        public EasedTween TweenScale(float to, float seconds) => node.TweenScale(new Vector3(to), seconds);

        public EasedTween TweenScale(Vector3 to, float seconds) =>
            Tween.To(to, seconds, () => node.LocalScale, value => node.LocalScale = value, Vector3.Lerp).For(node);

        /// <summary>Turns the shorter way to a local angle, in degrees anticlockwise.</summary>
        public EasedTween TweenRotation(float degrees, float seconds) =>
            node.TweenRotation(Maths.Turn(degrees), seconds);

        public EasedTween TweenRotation(Quaternion to, float seconds) =>
            Tween
                .To(to, seconds, () => node.LocalRotation, value => node.LocalRotation = value, Quaternion.Slerp)
                .For(node);

        /// <summary>Travels through world points at an even pace, on straight lines or on a rounded path.</summary>
        public EasedTween TweenPath(ReadOnlySpan<Vector3> points, float seconds, bool rounded = false)
        {
            var stops = points.ToArray();
            Route? route = null;
            return new EasedTween(seconds, t => node.Position = (route ??= Plan()).At(t)).For(node);

            Route Plan()
            {
                Vector3[] all = stops is [var first, ..] && first == node.Position ? stops : [node.Position, .. stops];
                return rounded ? Route.Rounded(all) : new Route(all);
            }
        }

        /// <summary>Hops to a world point in one arc that rises <paramref name="height"/> above the straight line.</summary>
        public EasedTween TweenJump(Vector3 to, float height, float seconds) =>
            Tween
                .To(
                    to,
                    seconds,
                    () => node.Position,
                    value => node.Position = value,
                    (from, end, t) => Vector3.Lerp(from, end, t) + Vector3.UnitY * (4 * height * t * (1 - t))
                )
                .Eased(Ease.Linear)
                .For(node);
    }
}
