/*
 * Turns the camera to four headings from one fixed point in the test yard and sets the shots in a
 * single row, each labelled with its yaw.
 */
namespace Rookfall.Playtest;

/// <summary>The sky all round, and the sun's shadows from close by.</summary>
internal sealed class SkyStage : ITourStage
{
    public string Name => "sky";

    public void Run(Tour tour)
    {
        tour.OpenScene(TestYard.Build);
        var eye = new Vector3(0, 2.4f, -5);
        tour.Sheet("around", [View(-8, 8), View(90, -18), View(215, -30), View(300, -18)], columns: 4);

        Shot View(float yaw, float pitch)
        {
            tour.Look(eye, eye + Quaternion.Euler(pitch, yaw, 0) * Vector3.Forward);
            return tour.Capture($"yaw {yaw}");
        }
    }
}
