namespace Rookfall.Content;

/// <summary>A level rectangle centred on a site. North is the site's +Z and east its +X.</summary>
public readonly record struct Plot(Site Site, float Width, float Depth)
{
    public Edge North => new(Site.At(0, 0, Depth / 2), Width);
    public Edge East => new(Site.At(Width / 2, 0, 0).Yaw(90), Depth);
    public Edge South => new(Site.At(0, 0, -Depth / 2).Yaw(180), Width);
    public Edge West => new(Site.At(-Width / 2, 0, 0).Yaw(-90), Depth);
    public Edge[] Edges => [North, East, South, West];

    public Plot Raised(float height) => this with { Site = Site.At(0, height, 0) };

    public Plot Inset(float margin) => new(Site, Width - 2 * margin, Depth - 2 * margin);
}

/// <summary>A straight stretch along a site's X, centred on it. As the side of a plot, its site faces outwards.</summary>
public readonly record struct Edge(Site Site, float Length)
{
    public static Edge Between(Site from, Site to)
    {
        float length = Vector3.Distance(from.Position, to.Position);
        return new(from.Facing(to.Position).At(0, 0, length / 2).Yaw(90), length);
    }

    /// <summary>The middles of equal shares of the stretch, each about as long as asked.</summary>
    public IEnumerable<Site> Every(float spacing)
    {
        var (site, length) = this;
        int count = Math.Max(1, (int)MathF.Round(length / spacing));
        return Enumerable.Range(0, count).Select(i => site.At(length * ((i + 0.5f) / count - 0.5f), 0, 0));
    }
}
