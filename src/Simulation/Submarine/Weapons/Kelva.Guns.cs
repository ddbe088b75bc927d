namespace Simulation;

public sealed partial class Kelva
{
    private const string FireState = "Fire";

    // Where each barrel turns on its mount, and where it ends.
    private static readonly Vector3 Gun88Pivot = new(0, 1.45f, 0), Gun88Muzzle = new(0, 0, 3.2f);
    private static readonly Vector3 Gun20Pivot = new(0, 1.3f, 0), Gun20Muzzle = new(0, 0, 1.7f);

    private readonly ParticleEffect gun20Fire;
    private readonly ParticleEffect gun88Fire;
    private readonly List<Bullet> bullets = [];

    public Model Gun20 { get; }

    public Model Gun88 { get; }

    public SceneObject Gun20Barrel { get; }

    public SceneObject Gun88Barrel { get; }

    /// <summary>The flash and the noise only: what the shot hits is a matter of the gunner's aim.</summary>
    public void FireGun20()
    {
        gun20Fire.Play();
        Gun20.Play(FireState);
        PlaySound(Sounds.gun20);
    }

    public void FireGun88(Contact? contact, int chanceToHit)
    {
        gun88Fire.Play();
        Gun88.Play(FireState);
        PlaySound(Sounds.gun88);
        if (contact == null)
            return;
        bullets.Add(new Bullet(this, contact, chanceToHit));
        SetAlarmOnShips();
    }

    private void UpdateBullets()
    {
        for (int i = bullets.Count - 1; i >= 0; i--)
        {
            if (bullets[i].Update())
                bullets.RemoveAt(i);
        }
    }
}
