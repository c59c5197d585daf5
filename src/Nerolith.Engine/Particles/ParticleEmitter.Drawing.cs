/*
 * Draws each live particle as one quad. Draw optionally sorts the live list, then asks HalfAxes
 * for two half extents and ColorOf for a tint, and forms the four corners from them. The only
 * thing kept from frame to frame is the order that the sort leaves in the list.
 */
namespace Nerolith.Engine;

public sealed partial class ParticleEmitter
{
    public override void Draw(DrawList list)
    {
        if (InWorldSpace)
            list.Transform = Matrix4x4.Identity;
        if (SortsByDepth)
            SortFarToNear(Particles);
        var paint = Paint;
        foreach (ref var particle in Particles)
        {
            var (along, across) = HalfAxes(particle);
            var color = ColorOf(particle);
            list.Quad(
                particle.Sprite,
                new(particle.Position - along - across, new(0, 0), color),
                new(particle.Position + along - across, new(1, 0), color),
                new(particle.Position + along + across, new(1, 1), color),
                new(particle.Position - along + across, new(0, 1), color),
                paint
            );
        }
    }

    /// <summary>An insertion sort: stable, and cheap because the order hardly changes between frames.</summary>
    private static void SortFarToNear(Span<Particle> all)
    {
        // Larger Z goes first. The swaps reorder the live list itself, so the next frame starts
        // nearly sorted.
        for (var sorted = 1; sorted < all.Length; sorted++)
        {
            for (var i = sorted; i > 0 && all[i].Position.Z > all[i - 1].Position.Z; i--)
                (all[i], all[i - 1]) = (all[i - 1], all[i]);
        }
    }

    private (Vector3 Along, Vector3 Across) HalfAxes(in Particle particle)
    {
        var growth = SizeOverLife.Evaluate(particle.Progress);
        // At size 0.3, a 200 by 100 sprite gives a height of 0.15.
        var height = particle.Size * (particle.Sprite is { } sprite ? sprite.Size.Y / sprite.Size.X : 1);
        if (Tumbles)
            height *= MathF.Cos(float.DegreesToRadians(particle.Angle * 2.3f));
        // Stretch overrides the particle's angle: size 0.3 at speed 4 with 0.05 seconds gives a
        // width of 0.5.
        var (width, angle) = Stretch is { } seconds
            ? (particle.Size + particle.Velocity.Length() * seconds, Maths.AngleOf(particle.Velocity))
            : (particle.Size, particle.Angle);
        var axis = Maths.Direction(angle) * (growth / 2);
        return ((axis * width).WithZ(), new Vector3(-axis.Y, axis.X, 0) * height);
    }

    private Color ColorOf(in Particle particle)
    {
        var color = EndColor is { } end ? Color.Lerp(particle.Color, end, particle.Progress) : particle.Color;
        // Opacity starts from the birth colour, so the alpha of EndColor has no effect.
        return color.WithAlpha(particle.Color.A * Maths.Clamp01(AlphaOverLife.Evaluate(particle.Progress)));
    }
}
