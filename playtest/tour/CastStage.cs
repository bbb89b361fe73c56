/*
 * Photographs the game's characters and their portraits, sheet by sheet. Run first turns each kind
 * of character into an array of builders, so that nobody is built until a shot needs them. Figures
 * and Face pass each builder to Stand, which opens a new test yard for that one person, and then
 * aim the camera and capture. FarAway instead lines up everyone but the agents in a single yard,
 * and the portraits come straight from sprites without a scene.
 */
namespace Rookfall.Playtest;

/// <summary>Everybody in the game: from the front, from behind, close, far away and in portraits.</summary>
internal sealed class CastStage : ITourStage
{
    private static readonly Rect Tall = new(200, 300, 680, 1320);

    public string Name => "cast";

    public void Run(Tour tour)
    {
        var agents = Group(Characters.AgentCount, index => Extras.Posing(index));
        // The remainders cycle guns and presets independently, so a pair recurs only after twelve
        // enemies: index 5 gets gun 2 and preset 1.
        var enemies = Group(Characters.EnemyCount, index =>
            Extras.Dress(Extras.Armed(Characters.Enemy(index), index % 3), preset: index % 4));
        var bosses = Group(Characters.BossCount, index => Extras.Dress(Extras.Armed(Characters.Boss(index), index % 3)));
        Func<CharacterModel>[] unarmed =
        [
            .. Group(Characters.VipCount, index => Extras.Dress(Characters.Vip(index))),
            .. Group(Characters.CivilianCount, index => Extras.Dress(Characters.Civilian(index))),
        ];

        // Yaw 165 is 15 degrees short of facing the camera and yaw 15 shows the back; the spreads
        // put all the fronts before all the backs.
        tour.Sheet("agents", [.. Figures(tour, agents, yaw: 165), .. Figures(tour, agents, yaw: 15)], columns: 6);
        tour.Sheet("enemies", Figures(tour, enemies, yaw: 165), columns: 6);
        tour.Sheet("bosses", Figures(tour, bosses, yaw: 165), columns: 4);
        tour.Sheet("unarmed", Figures(tour, unarmed, yaw: 165), columns: 7);
        tour.Sheet("faces", agents.Select(agent => Face(tour, agent)), columns: 3);
        FarAway(tour, [.. enemies, .. bosses, .. unarmed]);

        Sprite[] portraits =
        [
            .. Enumerable.Range(0, Characters.AgentCount).Select(Portraits.Agent),
            .. Enumerable.Range(0, Characters.EnemyCount).Select(Portraits.Enemy),
            .. Enumerable.Range(0, Characters.BossCount).Select(Portraits.Boss),
            .. Enumerable.Range(0, Characters.VipCount).Select(Portraits.Vip),
            .. Enumerable.Range(0, Characters.AgentCount).Select(Portraits.AgentGrey),
        ];
        tour.Sheet("portraits", portraits.Select(sprite => Shot.OfSprite(sprite)), columns: 7);
        tour.Sheet("avatars", Portraits.Avatars.Select(sprite => Shot.OfSprite(sprite)), columns: 7);
    }

    private static Func<CharacterModel>[] Group(int count, Func<int, CharacterModel> build) =>
        [.. Enumerable.Range(0, count).Select(index => new Func<CharacterModel>(() => build(index)))];

    private static CharacterModel Stand(Tour tour, Func<CharacterModel> build, float yaw)
    {
        // The scene has to be open before the builder runs, because the person is built into it.
        var session = tour.OpenScene(TestYard.Build);
        var person = build();
        person.Root.Transform.LocalAngles = new(0, yaw, 0);
        session.RunFrames(10);
        return person;
    }

    private static IEnumerable<Shot> Figures(Tour tour, Func<CharacterModel>[] people, float yaw) => people.Select(build =>
    {
        var root = Stand(tour, build, yaw).Root;
        // Camera distance and aim both grow with the model's scale, so a boss fills as much of the
        // picture as a guard: at scale 1.2 the eye is 7.2 back and 1.8 up.
        float size = root.Transform.Scale.Y;
        tour.Look(new Vector3(0, 1.5f, -6) * size, Vector3.Up * size, fieldOfView: 30);
        return tour.Capture($"{root.Name}, {root.GetInTree<SkinnedMeshRenderer>()!.Mesh.Data.TriangleCount}", Tall);
    });

    private static Shot Face(Tour tour, Func<CharacterModel> build)
    {
        Stand(tour, build, yaw: 168);
        tour.Look(new(0, 1.65f, -3), new(0, 1.45f, 0), fieldOfView: 35);
        return tour.Capture(crop: Tour.Square);
    }

    // At 55 metres and a field of view of 60, a person is 60 of the screen's units tall.
    private static void FarAway(Tour tour, Func<CharacterModel>[] people)
    {
        var session = tour.OpenScene(TestYard.Build);
        // People stand 1.2 apart from x = -16, so number 13 is at -0.4, nearly in the middle.
        foreach (var (i, build) in people.Index())
            build().Root.Transform.SetPose(new(i * 1.2f - 16, 0, -20), Quaternion.Euler(0, 180, 0));
        session.RunFrames(10);
        tour.Look(new(0, 6, -72), new(0, 1, -20), fieldOfView: 60);
        tour.Picture("far", new(0, 880, Screen.Width, 160));
    }
}
