/*
 * Films people in a yard, one sheet to a group of movements. Film plays a Take: it opens a scene,
 * casts the person, runs a lead-in, sets off the trigger and cue, and yields eight shots spread
 * over the take's seconds. Covers instead yields a resting and an aiming shot at each of four
 * covers. Both end in Shoot, which aims the camera at the person. Shots are produced lazily while
 * Tour.Sheet collects them, so one scene is finished before the next is opened.
 */
namespace Rookfall.Playtest;

/// <summary>A strip of every animation, with the guns in hand and the covers in place, and a ragdoll's fall.</summary>
internal sealed class MovesStage : ITourStage
{
    /// <summary>
    /// Both the shots in a take and the columns of a sheet, so that each take fills exactly one
    /// row.
    /// </summary>
    private const int Frames = 8;

    private static readonly Rect Frame = new(90, 400, 900, 1120);
    /// <summary>
    /// Camera offsets from the person, who faces and runs towards positive z: a negative z films
    /// from behind, a positive one from the front.
    /// </summary>
    private static readonly Vector3 Behind = new(0.5f, 1, -4.4f), Beside = new(4.4f, 0.4f, 0.6f), Ahead = new(0.4f, 0.5f, 4.4f);
    private static readonly Vector3 Diagonal = new(3, 0.7f, 3.2f);
    /// <summary>
    /// Stands 0.7 ahead of its origin, so a cover placed at the person's feet is in front of them.
    /// Covers stretches it sideways and upwards but leaves its depth alone.
    /// </summary>
    private static readonly Mesh Block = Model.Mesh(m => m.Paint(0xB9A88E).At(0, 0, 0.7f).Block(1, 1, 0.3f));

    public string Name => "moves";

    public void Run(Tour tour)
    {
        Sheet(tour, "agent-running",
            new Take("run", () => Agent(1, 1, 1), Beside, 0.62) { Speed = 5.2f },
            new Take("run with a rifle", () => Agent(0, 1, 1), Behind, 0.62) { Speed = 5.2f },
            new Take("run from behind", () => Agent(1, 1, 1), Behind, 0.62) { Speed = 5.2f },
            new Take("crouched run", () => Agent(1, 1, 0), Beside, 0.56) { Speed = 4.4f });
        // Casts are functions of side and height, as Covers builds a new person for each cover:
        // first with the pistol, then with the rifle.
        Func<int, int, CharacterModel>[] agents = [(side, height) => Agent(1, side, height), (side, height) => Agent(0, side, height)];
        // Four covers with two shots each make a row of eight, so two casts seen from two angles
        // give four rows.
        tour.Sheet("agent-cover", agents.SelectMany(cast => Covers(tour, cast, Behind).Concat(Covers(tour, cast, Beside))), Frames);
        Sheet(tour, "agent-handling",
            new Take("reload", () => Agent(1, 1, 1), Diagonal, 1) { Trigger = "reload" },
            new Take("reload a rifle", () => Agent(0, 1, 0), Diagonal, 2) { Trigger = "reload" },
            new Take("equip", () => Agent(0, 1, 1), Beside, 1.2) { Trigger = "equip" },
            new Take("throw", () => Agent(2, 1, 0), Beside, 1.2) { Trigger = "tossGrenade", Cue = TurnForThrow });
        tour.Sheet("ai-cover", [.. Covers(tour, (side, height) => Alarmed(Rifleman(), side, height), Ahead),
            .. Covers(tour, (side, height) => Alarmed(Gunslinger(), side, height), Ahead)], Frames);
        Sheet(tour, "ai-going",
            new Take("patrol", Rifleman, Beside, 0.86) { Speed = 1.6f },
            new Take("run", () => Alarmed(Rifleman(), 1, 1), Diagonal, 0.62) { Speed = 5 },
            new Take("stroll", () => Characters.Civilian(1), Beside, 0.86) { Speed = 1.6f },
            new Take("flee", () => Extras.Dress(Characters.Vip(0)), Diagonal, 0.62) { Speed = 5 });
        Sheet(tour, "ai-acting",
            new Take("roll", () => Alarmed(Gunslinger(), 1, 1), Beside, 0.9) { Speed = 5, Trigger = "roll" },
            new Take("look down", Rifleman, Diagonal, 2) { Trigger = "look_down", Cue = LetGoOfTheGun },
            new Take("flinch", Rifleman, Beside, 0.45) { Trigger = "get_hit" },
            new Take("shock", Gunslinger, Ahead, 0.4) { Cue = person => person.Animator.SetBool("Electric", true) },
            new Take("wait", () => Extras.Dress(Characters.Vip(1)), Diagonal, 4) { Cue = Wait });
        Sheet(tour, "ragdoll",
            new Take("head shot", Rifleman, Beside, 2) { Cue = person => Kill(person, piece: 2) },
            new Take("shot in cover", () => Alarmed(Rifleman(), 1, 0), Beside, 2) { Cue = person => Kill(person, piece: 1) },
            new Take("boss", () => Extras.Dress(Characters.Boss(0)), Diagonal, 2) { Cue = person => Kill(person, piece: 0) });
    }

    private static void Sheet(Tour tour, string name, params Take[] takes) =>
        tour.Sheet(name, takes.SelectMany(take => Film(tour, take)), Frames);

    private static IEnumerable<Shot> Film(Tour tour, Take take)
    {
        var session = tour.OpenScene(Yard);
        // Cast only now, because the person has to be built in the scene just opened; that is why
        // a Take holds a function and not a person.
        var person = take.Cast();
        person.Animator.SetFloat("speed", take.Speed);

        // Moves the person by hand at the take's speed, the same number the animator gets, so that
        // the feet and the ground agree. A speed of 5.2 covers about 3.1 units in the 0.6 seconds
        // of lead-in.
        void Pass(double seconds)
        {
            for (int frame = 0; frame < Math.Round(seconds * FrameClock.FramesPerSecond); frame++)
            {
                person.Root.Transform.Position += Vector3.Forward * take.Speed * Time.RealDelta;
                session.Step();
            }
        }

        person.Root.Transform.Position = new(0, 0, -12);
        // Lets the basic pose or run settle before the trigger and the cue, so the strip starts
        // with the movement itself.
        Pass(0.6);
        if (take.Trigger is not null)
            person.Animator.SetTrigger(take.Trigger);
        take.Cue?.Invoke(person);
        for (int i = 0; i < Frames; i++)
        {
            // Time passes before each shot, so the first picture shows the movement under way and
            // the last its end: a take of 2 seconds is shot at 0.25, 0.5 and so on up to 2.
            Pass(take.Seconds / Frames);
            yield return Shoot(tour, person, take.From, i == 0 ? take.Label : "");
        }
    }

    /// <summary>Each of the four covers, at rest and aiming.</summary>
    private static IEnumerable<Shot> Covers(Tour tour, Func<int, int, CharacterModel> cast, Vector3 from)
    {
        foreach (var (side, height) in ((int, int)[])[(0, 1), (1, 1), (0, 0), (1, 0)])
        {
            var session = tour.OpenScene(Yard);
            var cover = new SceneObject("Cover").Add(new MeshRenderer { Mesh = Block }).Transform;
            cover.LocalScale = new(1.4f, height == 1 ? 2.4f : 1, 1);
            // A tall cover is shifted so that the person stands near one edge: to the right by
            // 0.45 for side 0, to the left for side 1. At height 0 the product is zero and the low
            // cover stays centred.
            cover.Position = Vector3.Right * height * (side == 0 ? 0.45f : -0.45f);
            var person = cast(side, height);
            // The same person goes from rest to aiming in the same scene, with 0.6 seconds for
            // each pose to settle.
            foreach (bool isAiming in (bool[])[false, true])
            {
                person.Animator.SetBool("aim", isAiming);
                session.Run(0.6);
                yield return Shoot(tour, person, from, "");
            }
        }
    }

    private static Shot Shoot(Tour tour, CharacterModel person, Vector3 from, string label)
    {
        // Follows the hips along the ground but keeps a fixed height of 1, so that a fall or a
        // crouch shows as movement in the picture instead of being followed by the camera.
        var middle = person[Bone.Hips].Position with { Y = 1 };
        // The offset grows with the person's scale, so a bigger one is filmed from further away.
        tour.Look(middle + from * person.Root.Transform.Scale, middle, fieldOfView: 50);
        return tour.Capture(label, Frame);
    }

    private static void Yard()
    {
        TestYard.Build();
        // TestYard only draws its ground, so a ragdoll needs this collider to land on. Centred at
        // -0.5 and 1 high, its top lies at height 0, level with the drawn ground.
        new SceneObject("Floor").Add(new SceneryCollider { Geometry = new([new(Vector3.Down / 2, new(60, 1, 60), Quaternion.Identity)]) });
    }

    /// <summary>
    /// The weapon type decides where the guns go. With 0 the rifle is in the right hand and the
    /// pistol in the holster; with 1 the rifle is on the back and the pistol in the left hand for
    /// side 0 or the right hand for side 1; with 2 both guns are stowed and the right hand holds a
    /// grenade.
    /// </summary>
    private static CharacterModel Agent(int weaponType, int side, int height)
    {
        var agent = InCover(Characters.Agent(0), side, height);
        agent.Animator.SetFloat("weapon_type", weaponType);
        Guns.Rifles[0].Build(weaponType == 0 ? agent.RightHand : agent.Back);
        Guns.Pistols[0].Build(weaponType != 1 ? agent.Holster : side == 0 ? agent.LeftHand : agent.RightHand);
        if (weaponType == 2)
            Props.Grenade(agent.RightHand);
        return agent;
    }

    private static CharacterModel Rifleman() => Extras.Dress(Extras.Armed(Characters.Enemy(4), gun: 1));

    private static CharacterModel Gunslinger()
    {
        var person = Extras.Dress(Characters.Enemy(7));
        person.Animator.SetFloat("weapon_type", 1);
        Guns.Ai[(int)AIWeaponTypes.DoubleRevolvers].Build(person.LeftHand);
        Guns.Ai[(int)AIWeaponTypes.DoubleRevolvers].Build(person.RightHand);
        return person;
    }

    /// <summary>
    /// Sets only the animator's values; Covers places the block itself from the same side and
    /// height, and the two have to match.
    /// </summary>
    private static CharacterModel InCover(CharacterModel person, int side, int height)
    {
        person.Animator.SetFloat("cover_direction", side);
        person.Animator.SetFloat("cover_height", height);
        return person;
    }

    private static CharacterModel Alarmed(CharacterModel person, int side, int height)
    {
        person.Animator.SetBool("alarm", true);
        return InCover(person, side, height);
    }

    /// <summary>
    /// Turning, pausing and turning back take 1.5 seconds, while the throw is filmed for 1.2, so
    /// the strip ends during the turn back.
    /// </summary>
    private static void TurnForThrow(CharacterModel agent) => Tween.Timeline(agent.Animator)
        .Then(agent.Root.Transform.TurnLocalTo(Quaternion.Euler(0, -120, 0), 0.5f).Eased(Ease.InOutSine))
        .Pause(0.5f)
        .Then(agent.Root.Transform.TurnLocalTo(Quaternion.Identity, 0.5f).Eased(Ease.InOutSine));

    /// <summary>
    /// Needs the AiIK that Extras.Armed adds, which ties the left hand to the gun's grip; with it
    /// off, the animation moves that hand.
    /// </summary>
    private static void LetGoOfTheGun(CharacterModel enemy) => enemy.Root.Require<AiIK>().IsActive = false;

    private static void Wait(CharacterModel vip)
    {
        vip.Animator.SetLayerWeight(1, 1);
        vip.Animator.SetBool("Wait", true);
    }

    private static void Kill(CharacterModel person, int piece)
    {
        // The animator is stopped first, so that it doesn't go on posing the bones, and all bodies
        // are set free before one is pushed, so that the push can carry through the whole body.
        person.Animator.Enabled = false;
        foreach (var body in person.Ragdoll)
            body.IsKinematic = false;
        person.Ragdoll[piece].AddImpulse(Vector3.Back * 60);
    }

    /// <param name="From">Where the camera stands, from the person.</param>
    private sealed record Take(string Label, Func<CharacterModel> Cast, Vector3 From, double Seconds)
    {
        public float Speed { get; init; }
        public string? Trigger { get; init; }
        public Action<CharacterModel>? Cue { get; init; }
    }
}
