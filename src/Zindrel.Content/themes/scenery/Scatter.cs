using Zindrel.Content.Courses;

namespace Zindrel.Content.Themes;

/// <summary>
/// Finds room in a plot for props, clear of the course and of each other. A prop without room is left out.
/// </summary>
internal sealed class Scatter(Plot plot)
{
    private const int Attempts = 6;

    /// <summary>The share of a prop's box that others keep out of; few props fill their corners.</summary>
    private const float Core = 0.7f;

    /// <summary>Kept beyond what the course asks for, so that nothing seems to be within a jump of it.</summary>
    private static readonly Vector3 Berth = new(1.1f, 0, 0.6f);

    private readonly List<Bounds> taken = [];

    /// <summary>Places one of the props on either side of the road.</summary>
    public Scatter Flank(Zone zone, params ReadOnlySpan<Prop> props)
    {
        Place(plot.Dice.Pick(props), zone, -1);
        Place(plot.Dice.Pick(props), zone, 1);
        return this;
    }

    /// <summary>Places one of the props on one side, the other one in the next plot.</summary>
    public Scatter Stagger(Zone zone, params ReadOnlySpan<Prop> props)
    {
        Place(plot.Dice.Pick(props), zone, (plot.Index & 1) * 2 - 1);
        return this;
    }

    /// <summary>
    /// Places the props in turn, one in every so many plots, starting in plot <paramref name="first"/>.
    /// </summary>
    public Scatter Every(int plots, int first, Zone zone, params Prop[] props)
    {
        int turn = Math.DivRem(plot.Index - first, plots, out int rest);
        if (rest == 0)
            Place(props.Cycle(turn), zone, (turn + first & 1) * 2 - 1);
        return this;
    }

    private void Place(Prop prop, Zone zone, int side)
    {
        var dice = plot.Dice;
        var model = prop.Pick(dice);
        for (int attempt = 0; attempt < Attempts; attempt++)
        {
            float scale = dice.Between(zone.Scale.Min, zone.Scale.Max);
            var rotation = Rotations.Euler(0, dice.Between(-prop.Turn, prop.Turn), 0);
            var position = plot.Road + new Vector3(
                side * (dice.Between(zone.Out.Min, zone.Out.Max) + (zone.Out.Max > 0 ? attempt * 0.7f : 0)),
                dice.Between(zone.Up.Min, zone.Up.Max),
                dice.Between(-0.45f, 0.45f) * Plot.Length);
            if (prop.IsTower)
                position.Z = WithinPlot(position.Z, model.Bounds.Size.Z * scale);
            var pose = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) *
                Matrix4x4.CreateTranslation(position);
            if (!TakeRoom(prop, Array.ConvertAll(prop.Parts(model), part => part.Transformed(pose))))
                continue;

            var anchor = plot.Parent.AddChild("Prop");
            (anchor.Transform.Position, anchor.Transform.Rotation) = (position, rotation);
            anchor.Transform.LocalScale = new Vector3(scale);
            var fitted = prop.Fitting is null ? anchor : anchor.AddChild("Fitting");
            var holder = prop.Moves ? fitted : anchor;
            model.AddTo(holder);
            holder.Add(new GivesWayToTheLens { box = model.Bounds });
            prop.Fitting?.Invoke(fitted);
            return;
        }
    }

    /// <summary>Keeps something out of the next plots, which know nothing of what stands in this one.</summary>
    private float WithinPlot(float z, float length)
    {
        float play = MathF.Max(0, (Plot.Length - length) / 2);
        return Math.Clamp(z, plot.Road.Z - play, plot.Road.Z + play);
    }

    private bool TakeRoom(Prop prop, Bounds[] parts)
    {
        float fill = prop.IsTower ? 1 : Core;
        var cores = prop.IsAiry ? [] : Array.ConvertAll(parts, part => Bounds.Around(part.Center, part.Size * fill));
        if (cores.Any(core => taken.Exists(other => other.Touches(core))))
            return false;
        if (!parts.All(part => plot.IsClear(new Bounds(part.Min - Berth, part.Max + Berth))))
            return false;
        taken.AddRange(cores);
        return true;
    }
}
