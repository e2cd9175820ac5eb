using Corvalle.Game;

namespace Corvalle.Assets;

/// <summary>A closed, flat road, known by its pose at every distance from its start. Lengths are in world units.</summary>
/// <param name="Curves">How many Bezier curves of equal length it is cut into.</param>
internal sealed record Course(float Length, int Curves, Func<float, Course.Station> At)
{
    /// <param name="Heading">Radians from +z towards +x: a right turn adds to it.</param>
    public readonly record struct Station(Vector3 Position, float Heading)
    {
        public Vector3 Direction => new(MathF.Sin(Heading), 0, MathF.Cos(Heading));

        /// <summary>The station after an arc that turns by so many radians.</summary>
        public Station Advance(float distance, float turn)
        {
            float chord = turn == 0 ? distance : 2 * distance / turn * MathF.Sin(turn / 2);
            return new Station(Position + (this with { Heading = Heading + turn / 2 }).Direction * chord, Heading + turn);
        }
    }

    /// <param name="scale">Undoes the scale at which the game loads the path.</param>
    public BezierPath ToPath(float scale)
    {
        float curveLength = Length / Curves;
        var path = new BezierPath();
        Station from = At(0);
        path.addInitialPositionPoint(from.Position * scale);
        for (int curve = 1; curve <= Curves; curve++)
        {
            Station to = At(curve % Curves * curveLength);

            // Handles of this length follow an arc at an even pace, which keeps the track points evenly spaced.
            float turn = float.Ieee754Remainder(to.Heading - from.Heading, MathF.Tau);
            float handle = curveLength / 3 * (1 + turn * turn / 48);
            path.addCurve(
                (from.Position + from.Direction * handle) * scale, (to.Position - to.Direction * handle) * scale, to.Position * scale);
            from = to;
        }

        return path;
    }
}
