/// <summary>The menu's showcase: of each family's models it shows one.</summary>
public sealed class MainMenuPlayerItemSelector : Component
{
    public SceneObject[] AllShopCharacters = [];
    public SceneObject[] AllShopPistols = [];
    public SceneObject[] AllShopSnipers = [];

    /// <summary>
    /// The three indexes have private setters and change only through the Select methods below,
    /// which keeps them in step with the models requested.
    /// </summary>
    public int SelectedCharacterIndex { get; private set; }
    public int SelectedPistolIndex { get; private set; }
    public int SelectedSniperIndex { get; private set; }

    /// <summary>
    /// The assignment inside the argument records the index and passes the same value on to
    /// ShowOnly.
    /// </summary>
    public void SelectCharacterById(int Index) => AllShopCharacters.ShowOnly(SelectedCharacterIndex = Index);

    public void SelectPistolById(int Index) => AllShopPistols.ShowOnly(SelectedPistolIndex = Index);

    public void SelectSniperById(int Index) => AllShopSnipers.ShowOnly(SelectedSniperIndex = Index);

    /// <summary>
    /// Stored choices are read once, here; a later change must come through the Select methods. A
    /// GameDataHandler must already exist, or the first read throws.
    /// </summary>
    protected override void OnFirstFrame()
    {
        var progress = GameDataHandler.instance!;
        SelectCharacterById(progress.GetSelectedItemDataOf(StringsScript.Characters));
        SelectSniperById(progress.GetSelectedItemDataOf(StringsScript.Snipers));
        SelectPistolById(progress.GetSelectedItemDataOf(StringsScript.Pistols));
    }
}
