namespace Workshop.Bake.Models;

internal sealed partial class Submarine
{
    private const float GunDeck = 4.1f;
    private const float BridgeFloor = 4.3f;
    private const float BridgeRim = 5.65f;

    /// <summary>The starboard half of the tower's plan, from its nose aft.</summary>
    private Vector3[] TowerPlan(float y, float fore, float aft, float half) =>
        [.. Mesh.Spread(0, MathF.PI, mesh.Near ? 17 : 5).Select(MathF.SinCos).Select(turn =>
            new Vector3(half * MathF.Pow(MathF.Abs(turn.Sin), .72f), y, (fore + aft) / 2 + (fore - aft) / 2 * turn.Cos))];

    private void Tower()
    {
        mesh.Loft([Ring(1.4f, 4.5f, -5.2f, 1.3f), Ring(2.5f, 4.2f, -4.8f, 1.3f), Ring(3.5f, 3.6f, -4.7f, 1.32f), Ring(GunDeck - .1f, 3.5f, -5.2f, 1.4f)],
            (band, _) => band == 3 ? slats : topsides);
        mesh.Turn(topsides, new(0, GunDeck, -4), Vector3.UnitY, mesh.Near ? 24 : 6, (-.7f, .8f), (-.12f, 1.75f), (-.01f, 1.75f));
        mesh.Spar(Paints.Steel, new(0, BridgeFloor, -1.3f), new(0, 9.2f, -1.3f), .1f, .7f);
        mesh.Spar(Paints.Steel, new(-.5f, BridgeFloor, -.3f), new(-.5f, 7.7f, -.3f), .07f, 1);
        if (!mesh.Near)
        {
            mesh.Loft(topsides, Ring(GunDeck - .2f, 3.5f, -2.8f, 1.4f), Ring(BridgeRim, 3.5f, -2, 1.5f));
            return;
        }

        // The bulwark is a horseshoe, open aft, whose section turns outwards at the top to throw back the wind.
        var half = TowerPlan(0, 3.45f, -4.4f, 1.42f)[..12];
        Vector3[] horseshoe = [.. Enumerable.Reverse(half), .. half.Skip(1).Select(point => point.On(-1))];
        (float Out, float Down)[] section = [(0, 1.7f), (0, .95f), (0, .4f), (.07f, .15f), (.2f, .02f), (.04f, 0), (-.07f, .03f), (-.07f, .14f), (-.07f, .8f), (-.07f, 1.7f)];
        mesh.Loft(
            Array.ConvertAll(horseshoe, point => Array.ConvertAll(section, step =>
                point + Outwards(point) * step.Out + Vector3.UnitY * MathF.Max(GunDeck - .15f, Rim(point.Z) - step.Down))),
            (_, point) => point is 5 or 6 ? Paints.Teak : topsides);
        mesh.Pipe(topsides, .075f, 4, [.. horseshoe.Where(point => point.Z > .5f).Select(point => point + Outwards(point) * .06f + Vector3.UnitY * 4.1f)]);
        foreach (float y in Mesh.Spread(4.55f, 5.3f, 5))
            Mesh.BothSides(side => mesh.Pipe(Paints.Teak, .045f, 4,
                [.. half[3..10].Select(point => (point - Outwards(point) * .09f + Vector3.UnitY * y).On(side))]));

        Vector3[] Ring(float y, float fore, float aft, float breadth) => Outline.Mirrored(TowerPlan(y, fore, aft, breadth));

        static Vector3 Outwards(Vector3 point) => Vector3.Normalize(new(point.X, 0, MathF.Max(0, point.Z) * .3f));

        static float Rim(float z) => BridgeRim - MathF.Pow(MathF.Max(0, -z - 1), 2) * .25f;
    }

    private void BridgeFittings()
    {
        mesh.Loft(slats, [.. new[] { GunDeck - .1f, BridgeFloor }.Select(y => Outline.Mirrored(TowerPlan(y, 3.35f, -2.3f, 1.33f)))]);
        mesh.Turn(slats, new(0, GunDeck, -4), Vector3.UnitY, 24, (-.02f, 1.68f), (.01f, 1.68f));
        GuardRail([.. Mesh.Spread(.8f, MathF.Tau - .8f, 14).Select(MathF.SinCos).Select(turn => new Vector3(1.7f * turn.Sin, GunDeck, 1.7f * turn.Cos - 4))],
            1, .022f, bars: 3);

        // The periscopes' housings and heads.
        mesh.Loft(topsides, Outline.Oval(new(0, BridgeFloor, -1.3f), .7f, 1.3f, 14), Outline.Oval(new(0, 5.7f, -1.3f), .6f, 1, 14),
            Outline.Oval(new(0, 6.1f, -1.3f), .34f, .42f, 14));
        mesh.Turn(Paints.DarkGrey, new(0, 9.15f, -1.3f), Vector3.UnitY, 8, (0, .075f), (.3f, .035f), (1, .03f), (1.04f, .05f), (1.2f, .045f));
        mesh.Rod(topsides, new(-.5f, BridgeFloor, -.3f), new(-.5f, 5.8f, -.3f), .2f, 10, .7f);
        mesh.Turn(Paints.DarkGrey, new(-.5f, 7.6f, -.3f), Vector3.UnitY, 8, (0, .07f), (.15f, .11f), (.4f, .11f), (.48f, .05f));

        // The torpedo sight with its binoculars, the compass repeater, the direction finder's loop and the voice pipe.
        mesh.Turn(topsides, new(0, BridgeFloor, 2.45f), Vector3.UnitY, 12, (0, .24f), (.9f, .15f), (1.1f, .15f), (1.16f, .2f));
        mesh.Turn(Paints.Brass, new(0, 5.46f, 2.45f), Vector3.UnitY, 16, (0, .21f), (.03f, .21f));
        mesh.Block(Paints.Gunmetal, new(0, 5.49f, 2.45f), new(.14f, .1f, .16f), .03f);
        mesh.Turn(Paints.Brass, new(.62f, 5.2f, 2.6f), Vector3.UnitY, 12, (0, .05f), (.15f, .13f), (.25f, .13f));
        mesh.Turn(Paints.White, new(.62f, 5.45f, 2.6f), Vector3.UnitY, 12, (0, .11f), (.01f, .11f));
        mesh.Hoop(Paints.Black, new(1.2f, 6.15f, -.6f), new(1, 0, .5f), .36f, .022f);
        mesh.Spar(Paints.Black, new(1.2f, 5, -.6f), new(1.2f, 5.8f, -.6f), .04f);
        mesh.Pipe(Paints.Brass, .04f, 8, new(-.65f, BridgeFloor, 2.7f), new(-.65f, 5.35f, 2.7f), new(-.63f, 5.47f, 2.63f), new(-.6f, 5.5f, 2.5f));
        Hatch(new(.3f, BridgeFloor, .6f));
        Mesh.BothSides(side =>
        {
            mesh.Turn(Paints.Black, new(side * .05f, 5.63f, 2.3f), Vector3.UnitZ, 10, (0, .022f), (.07f, .025f), (.09f, .042f), (.3f, .048f));
            mesh.Block(side > 0 ? Paints.Green : Paints.Red, new(side * 1.4f, 4.7f, .9f), new(.16f, .24f, .4f), .06f);
            mesh.Hoop(Paints.Red, new(side * 1.5f, 4.75f, -1.4f), Vector3.UnitX, .3f, .06f, 12);
            foreach (float y in Mesh.Spread(1.9f, 3.7f, 6))
                mesh.Pipe(Paints.DarkGrey, .018f, 4, new(side * 1.28f, y, -.6f), new(side * 1.44f, y, -.55f), new(side * 1.44f, y, -.2f), new(side * 1.28f, y, -.15f));
        });
    }
}
