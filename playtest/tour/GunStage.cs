/*
 * Photographs every gun model from two sides, then the flat pictures and crosshairs that belong to
 * the guns. Views opens a new yard for each gun and yields its two shots one after the other, so
 * four columns hold two guns to a row.
 */
namespace Rookfall.Playtest;

/// <summary>Every gun from two sides, and the shop's pictures and the crosshairs.</summary>
internal sealed class GunStage : ITourStage
{
    private static readonly Rect Wide = new(0, 540, Screen.Width, 840);

    public string Name => "guns";

    public void Run(Tour tour)
    {
        tour.Sheet("pistols", Views(tour, Guns.Pistols), columns: 4);
        tour.Sheet("rifles", Views(tour, Guns.Rifles), columns: 4);
        tour.Sheet("ai", Views(tour, Guns.Ai), columns: 4);

        tour.Sheet("pictures", Guns.Pistols.Concat(Guns.Rifles).Select(gun => Shot.OfSprite(gun.Picture)), columns: 6);
        tour.Sheet("crosshairs", Guns.Pistols.Select(gun => Shot.OfSprite(gun.Crosshair, 0xFF9FB3D1)), columns: 6);
        tour.Sheet("reticles", Guns.Rifles.Select(gun => Shot.OfSprite(gun.Crosshair, 0xFF9FB3D1)), columns: 3);
    }

    private static IEnumerable<Shot> Views(Tour tour, IEnumerable<Gun> guns)
    {
        var stand = new Vector3(0, 1.5f, 0);
        foreach (var gun in guns)
        {
            tour.OpenScene(TestYard.Build);
            var model = gun.Build().Root.Transform;
            // Distance grows with the gun's length, so a pistol appears as large as a rifle.
            tour.Look(stand + new Vector3(0, 0.7f, -4.6f) * gun.Length, stand, fieldOfView: 27);
            foreach (float yaw in (float[])[90, -135])
            {
                var turn = Quaternion.Euler(0, yaw, 0);
                // Subtracting the turned centre makes the gun spin about its middle, which stays
                // exactly at the stand whatever the yaw, instead of swinging about its origin.
                model.SetPose(stand - turn * gun.Center, turn);
                yield return tour.Capture($"{gun.Name}, {gun.Mesh.Data.TriangleCount} triangles", Wide);
            }
        }
    }
}
