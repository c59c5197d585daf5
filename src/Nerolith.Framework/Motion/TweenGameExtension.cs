namespace Nerolith;

/// <summary>Flights along designed curves. Each tween has its node as target, and fixes its points when it is made.</summary>
public static partial class TweenGameExtension
{
    public static Vector2 CalculateParabola(Vector2 start, Vector2 peak, Vector2 end, float t) =>
        Bezier.Quadratic(start.WithZ(), peak.WithZ(), end.WithZ(), t).XY;

    extension(Node node)
    {
        /// <summary>Bends towards the control point <paramref name="dir"/>.</summary>
        public EasedTween DoBezierCurve(
            Vector3 start,
            Vector3 end,
            Vector3 dir,
            float duration,
            Action? otherAction = null
        ) => Fly(node, duration, u => Bezier.Quadratic(start, dir, end, u), otherAction);

        /// <summary>Sets out along <paramref name="dir"/>, with the control point <paramref name="spaceDir"/> away.</summary>
        public EasedTween DoBezierCurve(Vector3 start, Vector3 end, Vector3 dir, float spaceDir, float duration) =>
            node.DoBezierCurve(start, end, start + dir.Normalized * spaceDir, duration);

        /// <summary>Follows a target that may move.</summary>
        public EasedTween DoBezierCurve(Vector3 start, Node target, Vector3 dir, float duration) =>
            Fly(node, duration, u => Bezier.Quadratic(start, dir, target.Position, u));

        /// <summary>Bends towards the control point <paramref name="height"/>, at z = 0.</summary>
        public EasedTween DoParabolMove(Vector3 start, Vector3 target, Vector3 height, float duration) =>
            Fly(node, duration, u => CalculateParabola(start.XY, height.XY, target.XY, u).WithZ());

        /// <summary>Arrives level: the parabola's vertex is the target.</summary>
        public EasedTween DoParabolMove(Vector3 start, Vector3 target, float duration) =>
            Fly(node, duration, u => OnParabola(target, start, 1 - u));

        /// <summary>Leaves level: the parabola's vertex is the start.</summary>
        public EasedTween DoParabolMoveInvert(Vector3 start, Vector3 target, float duration) =>
            Fly(node, duration, u => OnParabola(start, target, u));

        /// <summary>Rises above the end and drops onto it, at a pace set by <paramref name="curveMove"/>.</summary>
        public EasedTween DoMoveCurve(Vector3 start, Vector3 end, float duration, Curve curveMove, float height)
        {
            var control = new Vector3(end.X, MathF.Max(start.Y, end.Y) + height, start.Z);
            return Fly(node, duration, u => Bezier.Quadratic(start, control, end, curveMove.Evaluate(u)));
        }

        /// <summary>Two straight moves, turning at <paramref name="distance"/> from the target.</summary>
        public Sequence DoMoveCustom(
            Vector3 start,
            Vector3 target,
            float duration1,
            float duration2,
            float distance,
            Curve curve1,
            Curve curve2,
            Action? onComplete
        )
        {
            var turn = target + (target - start).Normalized * new Vector3(-1, 1, 1) * distance;
            node.Position = start;
            return new Sequence()
                .Append(node.TweenPosition(turn, duration1).Eased(curve1))
                .Append(node.TweenPosition(target, duration2).Eased(curve2))
                .OnComplete(onComplete)
                .For(node);
        }

        /// <summary>A rounded path that comes down on the target from the start's side.</summary>
        public EasedTween DoMoveCustom(
            Vector3 start,
            Vector3 target,
            float duration,
            float distance,
            Curve curve,
            Action? onComplete
        )
        {
            var middle = target + new Vector3(MathF.Sign(start.X - target.X), 0.5f, 0) * distance;
            return node.TweenPath([start, middle, target], duration, rounded: true).Eased(curve).OnComplete(onComplete);
        }

        public EasedTween DoScale(Curve curveScale, float duration) =>
            Tween.Value(0, 1, duration, u => node.LocalScale = new(curveScale.Evaluate(u))).For(node);

        /// <summary>Hops to a local position, up and towards the viewer.</summary>
        public EasedTween DoJump2D(Vector3 endPosition, float duration, float heightScale)
        {
            var start = node.LocalPosition;
            var control = (start + endPosition) / 2 + new Vector3(0, 1, -heightScale);
            return Tween
                .Value(0, 1, duration, u => node.LocalPosition = Bezier.Quadratic(start, control, endPosition, u))
                .For(node);
        }
    }

    private static EasedTween Fly(Node node, float duration, Func<float, Vector3> place, Action? moved = null) =>
        Tween
            .Value(
                0,
                1,
                duration,
                u =>
                {
                    node.Position = place(u);
                    moved?.Invoke();
                }
            )
            .For(node);

    /// <summary>Needs no division by the width, so between points of equal x it gives the straight line.</summary>
    private static Vector3 OnParabola(Vector3 vertex, Vector3 other, float share)
    {
        share = Maths.Clamp01(share);
        return new(float.Lerp(vertex.X, other.X, share), float.Lerp(vertex.Y, other.Y, share * share), 0);
    }
}
