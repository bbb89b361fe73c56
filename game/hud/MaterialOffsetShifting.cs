/// <summary>Scrolls a renderer's texture.</summary>
public sealed class MaterialOffsetShifting : Component
{
    private const string MainTexture = "_MainTex";

    public Renderer _renderer = null!;

    /// <summary>
    /// A renderer has one material with one texture, so only the defaults of this and of the name find anything to scroll.
    /// </summary>
    public int materialIndex;

    public string textureName = MainTexture;

    /// <summary>Texture lengths in a second.</summary>
    public Vector2 offsetValue;

    protected override void OnFrame()
    {
        if (materialIndex == 0 && textureName == MainTexture)
            _renderer.Material.TextureOffset += offsetValue * Time.Delta;
    }
}
