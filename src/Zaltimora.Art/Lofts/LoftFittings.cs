/*
 * Adds lamps and windows to a LoftRoom, each made of up to three things: solid parts in Things,
 * glowing parts or pictures lifted into other meshes, and lamps that the baker later turns into
 * light on the furniture. Glowing parts are lifted out so that the baker neither shades them nor
 * counts them as clutter. Places are relative to the scope that is open at the call, so these
 * methods have to run before Bake and inside the right scope.
 */
using static Zaltimora.Art.Joinery;

namespace Zaltimora.Art;

/// <summary>The pieces of a loft that give it light: lamps and windows.</summary>
static class LoftFittings
{
    public const int Warm = 0xffc98a;

    const int Bulb = 0xfff0c8;

    extension(LoftRoom room)
    {
        /// <summary>A lamp with a glowing shade, for a table or for the floor.</summary>
        public void ShadedLamp(float height, float radius, int stem, float strength = 1.5f)
        {
            var b = room.Things;
            // The height is that of the shade's top, and the shade is 1.4 radii tall. A height of
            // 0.44 and a radius of 0.14 put the rim at 0.244 and the light at 0.342; a height
            // under 1.4 radii would sink the rim below the base.
            var (rim, middle) = (height - radius * 1.4f, new Vector3(0, height - radius * 0.7f, 0));
            b.Paint(stem)
                .Cone(default, radius * 0.65f, 0.04f, radius * 0.4f, 12)
                .Rod(default, new(0, rim, 0), 0.014f, 6);
            room.Shining(() =>
                b.Surface(
                    14,
                    1,
                    (u, v) =>
                        new Vertex(
                            new Vector3(-float.SinPi(2 * u), 0, float.CosPi(2 * u)) * radius * (0.68f + 0.32f * v)
                                + Vector3.UnitY * float.Lerp(height, rim, v),
                            default,
                            default,
                            Colour.Hex(v == 0 ? 0xffc070 : Bulb)
                        )
                )
            );
            room.Lamp(middle, Warm, strength, 0.85f);
            // The halo is a flat square, so it is moved towards the viewer, just clear of the
            // shade, which would otherwise cut through it.
            room.Halo(middle - new Vector3(0, 0, radius + 0.02f), radius * 6, 0xffb060, 0.4f);
        }

        /// <summary>A sagging string of little bulbs on the back wall.</summary>
        public void FairyLights(float left, float right, float y, int swags)
        {
            var b = room.Things;
            // Each swag has six stretches of wire, and its sag is zero where t * swags is whole.
            // With three swags the wire is pinned at t = 0, 1/3, 2/3 and 1, and hangs 0.13 lower
            // at 1/6.
            Vector3[] wire =
            [
                .. Evenly(0, 1, swags * 6 + 1)
                    .Select(t => new Vector3(
                        float.Lerp(left, right, t),
                        y - 0.13f * Math.Abs(float.SinPi(t * swags)),
                        LoftRoom.Back - 0.07f
                    )),
            ];
            b.Paint(0x2a2622).Tube(wire, 0.005f, 3, caps: false);
            foreach (var bulb in wire.Select(point => point - new Vector3(0, 0.025f, 0)))
            {
                room.Shining(() => b.Paint(Bulb).Sphere(bulb, 0.02f, 6));
                room.Halo(bulb - new Vector3(0, 0, 0.03f), 0.26f, 0xffb050, 0.55f);
            }
            // One lamp a swag stands in for its bulbs, since the baker goes through the whole list
            // of lamps for each vertex.
            foreach (var x in Evenly(left + 0.3f, right - 0.3f, swags))
                room.Lamp(new(x, y - 0.15f, LoftRoom.Back - 0.3f), Warm, 0.55f, 0.55f);
        }

        /// <summary>A hidden strip of light, about its middle.</summary>
        public void LightStrip(float y, float z, float width, int colour, float strength = 0.8f)
        {
            room.Shining(() => room.Things.Paint(Colour.Hex(colour).Lighter(0.5f)).Slab(0, y, z, width, 0.014f, 0.02f));
            // A strip 2 m wide gets Ceiling(2 / 0.9) = 3 lamps, between -0.7 and 0.7.
            foreach (var x in Evenly(-width * 0.35f, width * 0.35f, (int)MathF.Ceiling(width / 0.9f)))
                room.Lamp(new(x, y - 0.06f, z - 0.14f), colour, strength, 0.42f);
        }

        /// <summary>A window about its middle, which shows the part of a view between two shares of its width.</summary>
        public void Window(
            Texture view,
            float width,
            float height,
            (int Columns, int Rows) panes,
            int frame,
            float from = 0,
            float to = 1
        )
        {
            var b = room.Things;
            room.View(
                view,
                () =>
                {
                    b.UvArea = (new(from, 0), new(to, 1));
                    // The wall behind has no hole: the view hangs 3 cm in front of it, and the
                    // deeper frame hides the step.
                    b.Wall(new(0, 0, -0.03f), new(width, height));
                }
            );
            b.Paint(frame)
                .Border(width, height, 0.07f, 0.18f)
                .Glazing(width, height, panes.Columns, panes.Rows, 0.03f, 0.11f);
        }

        /// <summary>A doorway with a round head, by the middle of its sill.</summary>
        public void Arch(Texture view, float width, float height, int stone, float from, float to)
        {
            var (b, radius) = (room.Things, width / 2);
            Vector2[] Outline(float r) =>
                [
                    new(-r, 0),
                    .. Evenly(1, 0, 15)
                        .Select(t => new Vector2(r * float.CosPi(t), height - radius + r * float.SinPi(t))),
                    new(r, 0),
                ];

            room.View(
                view,
                () =>
                {
                    b.UvArea = (new(from, 0), new(to, 1));
                    b.Polygon([.. Outline(radius).Select(point => new Vector3(point, -0.03f))]);
                }
            );
            // The outer edge runs from left foot to right and the inner one back again, which
            // closes a band 0.09 wide. Without the Reverse the outline would cross itself.
            b.Paint(stone).Extrude([.. Outline(radius + 0.09f), .. Outline(radius).Reverse()], 0.24f);
        }
    }
}
