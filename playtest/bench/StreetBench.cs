namespace Rookfall.Playtest;

/// <summary>The drawing alone: a street of the city with ten animated people, one of them burning, and no rules at work.</summary>
internal sealed class StreetBench : IBenchScene
{
    private const int People = 10;

    public string Name => "street";

    public void Run(Bench bench)
    {
        bench.OpenScene(() => Build(bench));
        bench.Measure(Name);
    }

    private static void Build(Stage stage)
    {
        Maps.City.Build();
        var stop = Maps.City.Stops[0];
        var ahead = (stop.View * Vector3.Forward).Flat.Normalized;
        stage.Look(stop.Eye, stop.Eye + ahead, ShoulderView.FieldOfView);
        for (int i = 0; i < People; i++)
        {
            var person = Extras.Dress(Extras.Armed(Characters.Enemy(i % 7), gun: 1));
            person.Root.Transform.Position = stop.Cover.Position + ahead * (4 + 2 * i) + stop.View * Vector3.Right * (i % 3 - 1);
            Effects.Fire(person.Back).SetActive(i == 0);
        }
    }
}
