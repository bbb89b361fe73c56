/// <summary>Sits on each of the shop's screens, and brings its showcase up and down with it.</summary>
public sealed class ShopScreenHelper : Component
{
    public SceneObject[] ToShowItemsBase = [];
    public bool IsWeaponsScreen;

    protected override void OnEnable()
    {
        ShowItems(true);
        if (IsWeaponsScreen)
            ShopMenuHandler.instance?.ShowingWeaponsScreen();
        else
            ShopMenuHandler.instance?.ShowingCharacterScreen();
    }

    protected override void OnDisable() => ShowItems(false);

    private void ShowItems(bool isShown)
    {
        foreach (var item in ToShowItemsBase)
            item.SetActive(isShown);
    }
}
