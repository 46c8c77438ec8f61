/*
 * Hangs the turrets on the ship's body and sets up the pool that supplies bullets. AddGuns is
 * called by the ship's builder with the leaning part of the ship, so the guns tilt along with the
 * hull. It fills the GunHolder first, builds the shared feedback from the finished turrets, and
 * then passes the same guns to the ReferenceManager, which must already exist. Every turret and
 * every bullet carries its alternative models from the start, so changing ammo needs no new
 * objects.
 */
namespace Vantor.Game;

/// <summary>The four turrets and the bullets that they fire.</summary>
public static class GunsScene
{
    public static void AddGuns(SceneObject root, SceneObject shipBody)
    {
        var holder = shipBody.CreateChild("Guns").Add(new GunHolder());
        // Guns keep the order of GunMounts, but their gunIndex counts from 1: the mount at
        // position 0 becomes "Gun 1".
        holder.guns = [.. ShipMeshes.GunMounts.Select((mount, i) => AddGun(holder, i + 1, mount))];
        // Must come after the guns are made, since the steps gather the turrets' renderers and
        // transforms at this moment. A turret added later would neither flash nor swell.
        holder.mmfPlayer = holder.Object.Add(new FeedbackPlayer
        {
            Steps =
            [
                new FlashFeedback { Targets = [.. holder.Object.GetAllInChildren<MeshRenderer>()], Duration = 0.45f },
                .. holder.guns.Select(gun =>
                    new ScaleFeedback { Target = gun.Transform, Amount = new(0.9f), Duration = 0.45f }),
            ],
        });
        root.GetInChildren<ReferenceManager>()!.guns = holder.guns;
        // The pool hangs from the root and not from the ship, so bullets in flight are not dragged
        // along when the ship moves or tilts.
        root.CreateChild("Bullets").Add(new BulletPool { templateObject = new("Bullet", MakeBullet), poolSize = 100 });
    }

    private static Gun AddGun(GunHolder holder, int index, Vector3 mount)
    {
        var turret = holder.Object.AddProp($"Gun {index}", mount);
        // Holds all three weapon models and the muzzle, so the kick moves them together, whichever
        // model is showing. The turret above it stays free for the swell that the holder's
        // feedback applies, so the two scale effects do not write to the same transform.
        var recoil = turret.AddProp("Recoil", scale: 1.25f);
        var cannon = recoil.AddPaintedMesh("Cannon", WeaponMeshes.Turret, Palette.Space, 2).Object;
        // A child of the cannon, so it is shown and hidden with it. It is separate so that the
        // recoil's spring step can twist it without turning the cannon.
        var barrel = cannon.AddPaintedMesh("Barrel", WeaponMeshes.Barrel, Palette.Space, 2).Transform;
        barrel.LocalPosition = WeaponMeshes.BarrelMount;
        var muzzle = recoil.CreateChild("Muzzle").Transform;
        muzzle.LocalPosition = WeaponMeshes.Muzzle;

        var gun = new Gun
        {
            gunIndex = index,
            gunHolder = holder,
            firePoint = muzzle,
            cannon = cannon,
            lazer = recoil.AddPaintedMesh("Laser", WeaponMeshes.LazerTurret, Palette.Space, 2).Object,
            plasma = recoil.AddPaintedMesh("Plasma", WeaponMeshes.PlasmaTurret, Palette.Space, 2).Object,
            mmfPlayer = recoil.Add(new FeedbackPlayer
            {
                Steps =
                [
                    new ScaleFeedback { Amount = new Vector3(0.35f, 0, -0.4f), Duration = 0.18f },
                    new RotationSpringFeedback
                    {
                        Target = barrel,
                        Degrees = new(0, 0, 90),
                        Swings = 1,
                        Duration = 0.18f,
                    },
                ],
            }),
        };
        // Comes after the initializer because it needs the model fields set. It leaves the turret
        // showing the normal weapon before the first ammo change.
        gun.ShowModelFor(AmmoType.Normal);
        return turret.Add(Content.Tune(gun, "ship.json", "gun"));
    }

    private static Bullet MakeBullet(SceneObject bullet) => bullet.Add(new Bullet
    {
        normalBulletObject = AddShot(bullet, WeaponMeshes.Bullet, AmmoType.Normal, new Vector3(1.2f, 1, 1.7f)),
        blueBulletObject = AddShot(bullet, WeaponMeshes.PierceBullet, AmmoType.Pierce, new Vector3(1.4f, 1, 2)),
        redBulletObject = AddShot(bullet, WeaponMeshes.BallBullet, AmmoType.Explosive, new Vector3(1.6f)),
    });

    /// <summary>
    /// Builds one look of the bullet. No rim is passed, so the mesh gets no outline and takes its
    /// colour from the tint instead.
    /// </summary>
    private static SceneObject AddShot(SceneObject bullet, Mesh mesh, AmmoType type, Vector3 scale)
    {
        var model = bullet.AddPaintedMesh(type.ToString(), mesh);
        model.Tint = AmmoColors.Of(type);
        model.Transform.LocalScale = scale;
        return model.Object;
    }
}
