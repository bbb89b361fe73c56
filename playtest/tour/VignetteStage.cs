/*
 * Builds the vignette with one agent in it and writes a single picture, taking the camera's
 * position, direction and field of view from CityVignette itself.
 */
namespace Rookfall.Playtest;

/// <summary>The street that stands behind the menus.</summary>
internal sealed class VignetteStage : ITourStage
{
    public string Name => "city-vignette";

    public void Run(Tour tour)
    {
        tour.OpenScene(() =>
        {
            CityVignette.Build();
            Characters.Agent(0).Root.Transform.LookAt(Vector3.Back);
        });
        tour.Look(CityVignette.Eye, CityVignette.Eye + CityVignette.View * Vector3.Forward, CityVignette.FieldOfView);
        tour.Picture("front");
    }
}
