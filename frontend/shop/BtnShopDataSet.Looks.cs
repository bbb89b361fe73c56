public sealed partial class BtnShopDataSet
{
    public UiText ItemNameText = null!;
    public UiText ItemBuyText = null!;
    public UiText ItemLevelUnlockText = null!;
    public UiText ItemLevelUpgradeText = null!;
    public UiImage[] BtnShowImages = [];
    public UiImage[] BtnShowImagesGrey = [];
    public SceneObject SelectedBase = null!;
    public SceneObject NotSelectedBase = null!;
    public SceneObject EqipedBase = null!;
    public SceneObject BtnLevelLockImageBase = null!;
    public SceneObject BtnLockedImageBase = null!;
    public SceneObject BtnUnlockedImageBase = null!;

    /// <summary>The background: in each state it takes that state's sprite or, without one, its colour.</summary>
    public UiImage BtnBaseImage = null!;

    public Sprite? SelectedImage;
    public Sprite? UnLockedImage;
    public Sprite? LockedImage;
    public Color SelectedColor = Color.White;
    public Color UnLockedColor = Color.White;
    public Color LockedColor = Color.White;

    public ClipPlayer? BtnAnimation;
    public AnimationClip? SelectAnim;
    public AnimationClip? UnselectAnim;

    /// <summary>
    /// Run UpdateSelectedBtnData first: IsLevelLocked depends on the levels left, which start at -1
    /// and would make an item out of reach look merely unbought.
    /// </summary>
    public void DoLockBtnShop(bool LockValue)
    {
        IsLocked = LockValue;
        if (!IsLocked)
            BtnBuyPrice = 0;

        // Exactly one of the three shows, since a level lock implies a lock. Not owned with 3
        // levels left shows the level lock, not owned with 0 left shows the plain lock, and owned
        // shows the unlocked base.
        BtnLevelLockImageBase.SetActive(IsLevelLocked);
        BtnLockedImageBase.SetActive(IsLocked && !IsLevelLocked);
        BtnUnlockedImageBase.SetActive(!IsLocked);
        DrawBackground(isSelected: false);
    }

    public void SelectBtnShop(bool SelectX)
    {
        // Reads the item again, so that a changed level, price or stat is drawn. It does not touch
        // IsLocked, which only DoLockBtnShop sets.
        UpdateSelectedBtnData();
        IsSelected = SelectX;

        // A selected item that is still locked shows neither base, because the next line looks at
        // the selection alone.
        SelectedBase.SetActive(IsSelected && !IsLocked);
        NotSelectedBase.SetActive(!IsSelected);
        if ((IsSelected ? SelectAnim : UnselectAnim) is { } clip)
            BtnAnimation?.Play(clip);
        DrawBackground(IsSelected);
    }

    public void EquipBtnShop(bool EquipedX)
    {
        IsEquiped = EquipedX;
        EqipedBase.SetActive(IsEquiped);
    }

    private void DrawItem()
    {
        ItemNameText.Text = BtnItemName;
        ItemBuyText.Text = $"{BtnBuyPrice}";
        // The number is the unlock level less the player's current one, so 10 at level 7 gives 3.
        // UpdateSelectedBtnData has to work it out before it calls this method.
        ItemLevelUnlockText.Text = LevetLeftToUnlockAfter + StringsScript.LevelsLeft;
        ItemLevelUpgradeText.Text = BtnType == ShopItemTypes.Character ? $"{BtnLevelNumber}" : $"LV {BtnLevelNumber}";
        foreach (var image in BtnShowImages)
            image.Sprite = BtnShowSprite;
        foreach (var image in BtnShowImagesGrey)
            image.Sprite = BtnShowSpriteGrey;
    }

    private void DrawBackground(bool isSelected)
    {
        // The lock is tested first, so a locked button keeps its locked look even while it is
        // selected.
        var (sprite, color) =
            IsLocked ? (LockedImage, LockedColor) : isSelected ? (SelectedImage, SelectedColor) : (UnLockedImage, UnLockedColor);
        if (sprite is null)
            BtnBaseImage.Color = color;
        else
            BtnBaseImage.Sprite = sprite;
    }
}
