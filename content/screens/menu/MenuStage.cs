/*
 * Creates the models, turntables, lights and cameras behind the menu's screens. The constructor
 * builds the street, fills the showcase with agents and guns, and sets up three studio cameras,
 * two of which orbit a turntable. Tables, studio cameras and agents start hidden and are exposed
 * for the screens to show. ShowStreet swaps the street for the flat backdrop, and Sparkle supplies
 * an effect for a given table.
 */
namespace Rookfall.Content;

/// <summary>
/// The 3D side of the menu. The agents stand at the origin for good; the street and the studio come and go around them, each with a
/// camera of its own. The guns have a second turntable out of their sight.
/// </summary>
internal sealed class MenuStage
{
    /// <summary>
    /// Lower than CameraOrder, and the studio cameras draw no sky, so the backdrop can serve as
    /// their background.
    /// </summary>
    private const int BackdropOrder = 0;
    private const int CameraOrder = 1;
    private const float StudioFieldOfView = 30;
    private const float IdleTurn = 11;
    private const float DragTurn = 2.2f;

    /// <summary>
    /// The 100 units exceed the studio cameras' far clip of 30, so a camera at one table doesn't
    /// reach the other.
    /// </summary>
    private static readonly Vector3 GunTable = new(100, 0, 0);

    private static readonly Lighting StudioLight = new()
    {
        SunDirection = Quaternion.Euler(42, 28, 0) * Vector3.Forward,
        SunColor = new(0.48f, 0.43f, 0.34f),
        SkyLight = new(0.76f, 0.80f, 0.92f),
        GroundLight = new(0.62f, 0.70f, 0.88f),
    };

    /// <summary>
    /// The heights add up from -0.2: the glowing cone ends at -0.05, and the next, 0.05 high, ends
    /// at 0, the level of the table's origin. The disc lies 0.003 higher so that it doesn't
    /// coincide with that surface.
    /// </summary>
    private static readonly Mesh Turntable = Model.Mesh(m => m.At(0, -0.2f, 0)
        .Paint(Palette.Panel).Cone(1.12f, 1.02f, 0.11f, 32)
        .Paint(Palette.Info).Glow(1).Cone(0.99f, 0.99f, 0.15f, 32).Glow(0)
        .At(0, 0.15f, 0).Paint(Tone.Plain.Main).Cone(1.01f, 0.95f, 0.05f, 32)
        .At(0, 0.053f, 0).Paint(Tone.Plain.Light).Disc(0.8f, 32)
        .Paint(Color.White).Glow(0.6f).Around(16, tick => tick.At(0, 0, 0.88f).Tile(0.035f, 0.08f)));

    private readonly SceneObject backdrop = Kit.Canvas("Backdrop", BackdropOrder, Kit.Surface(Skins.Backdrop));
    private readonly SceneObject street = new SceneObject("Street").Hidden();

    /// <summary>
    /// The property initializers below run before this body, so Models and both tables already
    /// exist when the agents, guns and orbits need them.
    /// </summary>
    public MenuStage()
    {
        CityVignette.Build(street.Transform);
        Look(street, from: new(0, 1.5f, -6.8f), at: new(0, 0.5f, 0)).FieldOfView = CityVignette.FieldOfView;

        Models.AllShopCharacters = [.. Enumerable.Range(0, Characters.AgentCount).Select(Agent)];
        Models.AllShopPistols = [.. Guns.Pistols.Select(gun => OnShow(gun, Pistols, length: 1.25f))];
        Models.AllShopSnipers = [.. Guns.Rifles.Select(gun => OnShow(gun, Rifles, length: 2.7f))];

        AgentCamera = Orbit(Studio("Agent's camera", from: new(0, 2, -11), at: new(0, -0.38f, 0)), AgentTable.Transform);
        GunCamera = Orbit(
            Studio("Guns' camera", from: GunTable + new Vector3(0, 1.9f, -12.5f), at: GunTable + Vector3.Down * 0.95f),
            Armoury.Transform);
        // Gets no CameraRotate, so unlike the other two this view doesn't turn.
        TournamentCamera = Studio("Tournament's camera", from: new(0, 1.9f, -10), at: new(0, 0.36f, 0)).Object;
    }

    public MainMenuPlayerItemSelector Models { get; } = new SceneObject("Showcase").Add<MainMenuPlayerItemSelector>();
    public SceneObject AgentTable { get; } = Table("Agent's turntable", Vector3.Zero);
    public SceneObject Armoury { get; } = Table("Guns' turntable", GunTable);
    /// <summary>
    /// Created on first read and then kept, so the guns hung here by the constructor and the rack
    /// used by the weapons screen are one object.
    /// </summary>
    public SceneObject Pistols => field ??= Armoury.AddChild("Pistols");
    public SceneObject Rifles => field ??= Armoury.AddChild("Rifles");
    public CameraRotate AgentCamera { get; }
    public CameraRotate GunCamera { get; }
    public SceneObject TournamentCamera { get; }

    /// <summary>The street stands behind the mission tab, with the agent that is equipped and not the one last looked at.</summary>
    public void ShowStreet(bool isShown)
    {
        street.SetActive(isShown);
        backdrop.SetActive(!isShown);
        // Needs GameDataHandler.instance to exist by the time the street is first shown; hiding it
        // does not.
        if (isShown)
            Models.SelectCharacterById(GameDataHandler.instance!.GetSelectedItemDataOf(StringsScript.Characters));
    }

    /// <summary>The sparkle of an upgrade, over a turntable.</summary>
    public static SceneObject Sparkle(SceneObject table, float height)
    {
        var sparkle = Effects.UpgradeSparkle(table.Transform);
        // Stretches only the height: 2 leaves the effect at scale 1, and 1.3 gives 0.65.
        sparkle.Transform.LocalScale = new(1, height / 2, 1);
        // Covers the whole tree because the studio cameras render the Showcase layer alone.
        sparkle.SetLayerOfTree(Layers.Showcase);
        return sparkle.Announced(Sounds.Upgrade);
    }

    private static SceneObject Table(string name, Vector3 position)
    {
        var table = new SceneObject(name) { Layer = Layers.Showcase }.Hidden();
        table.Transform.Position = position;
        table.Add(new Ui3dObjectSizeReAdjuster { ObjectToAdjust = table.Transform });
        return table.Having(new MeshRenderer { Mesh = Turntable });
    }

    /// <summary>
    /// Scales a gun so that its length matches the one asked for, which makes a family look equally
    /// long. A gun 0.5 long shown at 1.25 gets scale 2.5. The gun's length must not be zero.
    /// </summary>
    private static SceneObject OnShow(Gun gun, SceneObject rack, float length)
    {
        float scale = length / gun.Length;
        var turn = Quaternion.Euler(-8, 105, 0);
        var model = rack.AddChild("Gun").Having(new MeshRenderer { Mesh = gun.Mesh });
        // Subtracting the turned and scaled centre puts the middle of the gun, not its mesh
        // origin, 0.56 above the table. It therefore turns about its middle; changing the turn or
        // scale needs the same change here.
        model.Transform.SetLocalPose(Vector3.Up * 0.56f - turn * gun.Center * scale, turn);
        model.Transform.LocalScale = new(scale);
        return model;
    }

    /// <summary>
    /// The camera is a child of the given object, so hiding the street turns its view off too. The
    /// two points must differ, or there is no direction to face.
    /// </summary>
    private static Camera Look(SceneObject parent, Vector3 from, Vector3 at)
    {
        var camera = parent.AddChild("Camera").Add(new Camera { Order = CameraOrder });
        camera.Transform.SetPose(from, Quaternion.Facing(at - from));
        return camera;
    }

    /// <summary>
    /// Stands on a hidden object of its own, so a screen has to show the camera along with its
    /// table.
    /// </summary>
    private static Camera Studio(string name, Vector3 from, Vector3 at)
    {
        var camera = new SceneObject(name).Hidden().Add(new Camera
        {
            Order = CameraOrder,
            FieldOfView = StudioFieldOfView,
            FarClip = 30,
            CullingMask = LayerMask.Of(Layers.Showcase),
            DrawsSky = false,
            Lighting = StudioLight,
        });
        camera.Transform.SetPose(from, Quaternion.Facing(at - from));
        return camera;
    }

    private static CameraRotate Orbit(Camera camera, Transform pivot) =>
        camera.Object.Add(new CameraRotate { vehicleRoot = pivot, simplerotate = IdleTurn, cameraRotateSpeed = DragTurn });

    private SceneObject Agent(int index)
    {
        var agent = Characters.Showcase(index, Models.Transform);
        // The cameras stand on the negative z side, so the half turn makes the agent face them.
        agent.Root.Transform.LocalAngles = new(0, 180, 0);
        agent.RightHand.Object.AddChild("Pistol").Add(new EquippedPistol { Mesh = Guns.Pistols[0].Mesh }).Object.Layer = Layers.Showcase;
        return agent.Root.Hidden();
    }

    /// <summary>
    /// Keeps the pistol in the agent's hand equal to the equipped one by reading the saved choice
    /// on each frame, so equipping needs no notification. The saved number is used as an index into
    /// Guns.Pistols and must stay within it.
    /// </summary>
    private sealed class EquippedPistol : MeshRenderer
    {
        protected override void OnFrame() =>
            Mesh = Guns.Pistols[GameDataHandler.instance!.ShopDatas.shopItemsData[(int)ShopItemTypes.Pistol].selectedItemColor].Mesh;
    }
}
