/*
 * Paints dirt paths and clearings as overlapping ovals, with pebbles on them and grass tufts round
 * their edges. PaintTracks first turns both kinds of shape into one array of dabs, then goes over
 * the whole array once for each layer of colour. Because a layer is finished before the next
 * begins, no dab's dark rim is drawn across a neighbour's lighter middle. Pebbles and verge come
 * last, and the verge tests its points against the full array.
 */
using DongHanh.Content.Maps;

namespace DongHanh.Client.World;

/// <summary>Trodden earth. All of it is painted a pass at a time, so that paths and clearings run into one another.</summary>
static class TrackPainter
{
    public static void PaintTracks(this GroundBrush brush, GroundShape[] paths, GroundShape[] clearings)
    {
        var (earth, blades) = (brush.Theme.Earth, brush.Theme.Blades);
        // Held as an array because the sizes come from brush.Between: a lazy sequence would draw
        // new sizes on each pass, and the layers would no longer line up.
        Dab[] dabs =
        [
            .. paths.SelectMany(path =>
                Curve
                    .Walk(path.Outline, 0.4f, closed: false)
                    .Select(point => new Dab(
                        point,
                        new Vector2(0.58f, 0.46f) * path.Width * brush.Between(0.93f, 1.07f)
                    ))
            ),
            .. clearings.SelectMany(clearing => brush.DabsOf(clearing)),
        ];

        // Grass 0.13 wider than the earth; the next pass covers its inside, leaving only a fringe.
        foreach (var dab in dabs)
            brush.Oval(dab.Centre, dab.Radii + new Vector2(0.13f), blades.Middle);
        foreach (var dab in dabs)
            brush.Oval(dab.Centre, dab.Radii, earth.Dark);
        foreach (var dab in dabs)
            brush.Oval(dab.Centre - new Vector2(0, 0.05f), dab.Radii - new Vector2(0.06f), earth.Middle);
        foreach (var dab in dabs)
            brush.Oval(dab.Centre, dab.Radii * 0.55f, earth.Light);
        foreach (var dab in dabs)
        {
            brush.PaintPebbles(dab);
            brush.PaintVerge(dab, dabs);
        }
    }

    // A ring of smaller dabs frays the edge of the one large oval.
    static IEnumerable<Dab> DabsOf(this GroundBrush brush, GroundShape clearing)
    {
        var (centre, radii) = (clearing.Bounds.Centre, clearing.Bounds.Size / 2);
        yield return new(centre, radii * 0.92f);
        // Steps of 0.05 to 0.09 of a turn give roughly 12 to 20 dabs. They reach 0.94 to 1.08 of
        // the radii from the centre, past the large oval's 0.92.
        for (var turn = 0f; turn < 1; turn += brush.Between(0.05f, 0.09f))
            yield return new(centre + GroundBrush.Direction(turn) * radii * 0.52f, radii * brush.Between(0.42f, 0.56f));
    }

    static void PaintPebbles(this GroundBrush brush, Dab dab)
    {
        // Tries grow with the dab's area: radii of 2 by 1.5 give a limit of 3.6, so four tries, of
        // which about one in five leaves a pebble.
        for (var tries = 0; tries < dab.Radii.X * dab.Radii.Y * 1.2f; tries++)
        {
            if (!brush.Chance(0.22f))
                continue;

            var point =
                dab.Centre + GroundBrush.Direction(brush.Between(0, 1)) * dab.Radii * brush.Between(0.2f, 0.85f);
            var radii = new Vector2(1, 0.6f) * brush.Between(0.05f, 0.12f);
            brush.Oval(point, radii, brush.Theme.Earth.Dark.WithAlpha(190));
            if (brush.Chance(0.5f))
                brush.Oval(point + new Vector2(-0.01f, 0.035f), radii, new(0xd0fff6df));
        }
    }

    static void PaintVerge(this GroundBrush brush, Dab dab, Dab[] all)
    {
        for (var tries = 0; tries < dab.Radii.X * dab.Radii.X; tries++)
        {
            // The point lies just outside this dab, so only another dab can cover it; there the
            // tuft is left out, which keeps crossings and the inside of clearings open.
            var point = dab.Centre + GroundBrush.Direction(brush.Between(0, 1)) * (dab.Radii + new Vector2(0.02f));
            if (!Array.Exists(all, other => other.Covers(point)))
                brush.Tuft(point - new Vector2(0, 0.04f), brush.Theme.Blades.Middle, 0.25f, 0.075f);
        }
    }

    readonly record struct Dab(Vector2 Centre, Vector2 Radii)
    {
        /// <summary>
        /// Dividing by the radii turns the oval into a unit circle. The limit is on the squared
        /// length, so cover ends at about 0.96 of the radius.
        /// </summary>
        public bool Covers(Vector2 point) => ((point - Centre) / Radii).LengthSquared() < 0.92f;
    }
}
