namespace Rookfall.Content;

/// <summary>
/// A place to fight in. It never changes, so every launch shares it. Nothing of it is meshed until it is looked at, and its meshes,
/// its lettering and the floors that its people have walked are let go when the last scene that shows it is unloaded.
/// </summary>
public sealed class Map
{
    private readonly IReadOnlyList<Chunk> chunks;
    private readonly MeshSet meshes;
    private readonly Texture lettering;
    private readonly Overlay? overlay;
    private readonly SceneHold hold;

    public Map(string name, Lighting lighting, Action<Site> layOut, Overlay? overlay = null)
    {
        var plan = new MapPlan();
        layOut(new Site(plan));
        (Name, Lighting, this.overlay) = (name, lighting, overlay);
        Geometry = new SolidGeometry(plan.Solids);
        Stops = plan.Stops;
        lettering = plan.Signs.ToTexture();
        (chunks, meshes) = Chunk.Split(plan.Drawings, overlay);
        hold = new(LetGo);
    }

    public string Name { get; }
    public Lighting Lighting { get; }
    public SolidGeometry Geometry { get; }
    public IReadOnlyList<Stop> Stops { get; }

    public Stop this[string stopName] =>
        Stops.FirstOrDefault(stop => stop.Name == stopName) ?? throw new KeyNotFoundException($"{Name} has no stop named {stopName}.");

    /// <summary>Makes the map's meshes, collider and sun in the scene that is being built.</summary>
    public MapObjects Build(Transform? parent = null)
    {
        var root = new SceneObject(Name, parent) { Layer = Layers.Scenery };
        root.Add(new SceneryCollider { Geometry = Geometry });
        hold.HoldWhile(root);
        var materials = chunks.Select(chunk => chunk.Finish).Distinct().ToDictionary(finish => finish, MaterialFor);
        foreach (var (finish, mesh) in chunks)
        {
            root.AddChild(finish.Name).Add(new MeshRenderer
            {
                Mesh = mesh,
                Material = materials[finish],
                IsScenery = finish.CastsShadows,
                DrawDistance = finish.DrawDistance,
            });
        }

        return new(root, root.AddChild("Sun").Add(new SunLight { Lighting = Lighting }), materials);
    }

    private void LetGo()
    {
        meshes.LetGo();
        lettering.LetGo();
        Geometry.Walkable.LetGo();
    }

    private Material MaterialFor(Finish finish) => new()
    {
        MainTexture = finish == Finish.Lettering ? lettering : finish.TakesOverlay ? overlay?.Texture : finish.Texture,
        Blending = finish.Blending,
        IsLit = finish.IsLit,
    };
}

/// <summary>A map as it stands in one scene. A theme changes its looks by giving the materials other textures.</summary>
public sealed record MapObjects(SceneObject Root, SunLight Sun, IReadOnlyDictionary<Finish, Material> Materials);

/// <summary>A repeating texture that tints a whole map, such as grime or moss, and how many metres one copy of it covers.</summary>
public sealed record Overlay(Texture Texture, float Metres);
