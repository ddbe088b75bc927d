/*
 * Fire sets the burst depth and hands the bomb to the world; Step then moves it by game time until
 * it reaches that depth. Bursting hides the model and switches on a trigger, whose Active flag is
 * also the bomb's own state, and about a second later Step removes it from the world.
 */
namespace Simulation;

/// <summary>A depth charge: thrown, it falls into the sea, sinks, and bursts at its set depth.</summary>
public sealed class Bomb : SceneObject, IStepped
{
    /// <summary>Metres a second of sinking, and the fastest fall.</summary>
    public const float GravityWater = 7;

    /// <summary>Metres a second of drift in the direction it was thrown.</summary>
    public const float Speed = 4;

    private const float Gravity = 9;
    private const float BurstSeconds = 1;
    /// <summary>
    /// Longest step of the fall in seconds. At 7 metres a second a stride sinks 0.7 metres, which
    /// limits how far a bomb overshoots its depth in a long frame.
    /// </summary>
    private const float LongestStride = 0.1f;

    private readonly World world;
    private readonly Model model;
    private readonly Trigger burst;
    private Vector3 direction;
    /// <summary>
    /// Vertical speed, positive upwards. Starting at 10 and losing 9 a second, the bomb climbs for
    /// about 1.1 seconds before it falls.
    /// </summary>
    private float speedUpDown = 10;
    private float explosionTime;

    public Bomb(World world)
    {
        this.world = world;
        model = Add(new Model(Parameters.Prefabs.Bomb, nameof(Model)));
        burst = Add(new Trigger(Tags.Bomb, Layers.Ships, new Sphere(Parameters.Weapon.BombExplosionRadius)) { Active = false });
    }

    /// <summary>The height at which it bursts, which is negative.</summary>
    public float ExplosionDepth { get; private set; }

    public bool Explosion => burst.Active;

    /// <summary>Throws the charge, set to a depth in metres; to any depth when that is 0.</summary>
    public void Fire(Vector3 from, Vector3 towards, int depth)
    {
        var weapon = Parameters.Weapon;
        depth = Math.Min(depth, weapon.BombDepthMax);
        // A depth of 0 passes the cap above unchanged and so draws a random one here. The sign
        // turns a depth into a height below the surface, which is at 0.
        ExplosionDepth = -(depth > 0 ? depth : Dice.Game.Range(weapon.BombDepthMin, weapon.BombDepthMax));
        (Position, direction) = (from, towards);
        world.AddBomb(this);
    }

    public void Step()
    {
        if (GameController.Pause)
            return;
        float seconds = world.Kelva.ClockDeltaTime;
        if (!Explosion)
        {
            // A frame of 0.25 seconds is fallen in strides of 0.1, 0.1 and 0.05; a burst drops the
            // rest.
            for (; seconds > 0 && !Explosion; seconds -= LongestStride)
                Fall(MathF.Min(seconds, LongestStride));
        }
        else if ((explosionTime += seconds) > BurstSeconds)
        {
            world.RemoveBomb(this);
            Destroy();
        }
    }

    public void Save(DataStream stream)
    {
        stream.AddGroup("Bomb");
        stream.AddData("Position", Position);
        stream.AddData("Direction", direction);
        stream.AddData("Data", ExplosionDepth, speedUpDown);
        stream.EndGroup();
    }

    public void Load(DataStreamGroup group)
    {
        foreach (var item in group.Items)
        {
            if (item.Name == "Position")
                Position = item.GetVector3();
            else if (item.Name == "Direction")
                direction = item.GetVector3();
            else if (item.Name == "Data")
                (ExplosionDepth, speedUpDown) = (item.GetFloat(0), item.GetFloat(1));
        }
    }

    private void Fall(float seconds)
    {
        // Taken before the move, so the splash comes only in the stride that crosses the surface.
        bool inAir = LocalPosition.Y >= 0;
        speedUpDown = inAir ? MathF.Max(speedUpDown - Gravity * seconds, -GravityWater) : -GravityWater;
        LocalPosition += (direction * Speed) with { Y = speedUpDown } * seconds;
        if (inAir && LocalPosition.Y < 0)
            world.ShowEffect(Effects.Splash, Position with { Y = 0 });
        if (LocalPosition.Y <= ExplosionDepth)
            Explode();
    }

    private void Explode()
    {
        (burst.Active, model.Visible) = (true, false);
        world.Kelva.PlaySound(Parameters.Sounds.bombExplosions, Position);
        world.ShowEffect(Effects.DepthCharge, Position with { Y = 0 });
        world.SetBombExplosion();
    }
}
