public enum ThemeType { None = -1, FactoryOriginal, FactoryGrassy }

public sealed class ThemeDataScriptable : DataAsset
{
    public ThemeType type;

    /// <summary>One for each of the map's shared materials, in the same order.</summary>
    public Texture[] textures = [];
}

public sealed record LevelTheme(SunLight directionalLight, ThemeDataScriptable data);

/// <summary>Gives a map another look by switching its light and the textures of its shared materials.</summary>
public sealed class LevelThemeManager : Component
{
    public LevelTheme[] themes = [];
    public Material[] materials = [];

    public void SetTheme(ThemeType type)
    {
        foreach (var (light, data) in themes)
        {
            light.Object.SetActive(data.type == type);
            if (data.type != type)
                continue;

            if (data.textures.Length != materials.Length)
            {
                Log.Error("Textures are not same as materials!");
                return;
            }

            for (int i = 0; i < materials.Length; i++)
                materials[i].MainTexture = data.textures[i];
        }
    }
}
