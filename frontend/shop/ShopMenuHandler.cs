/// <summary>Drives the agents screen and the weapons screen, where items are unlocked, equipped and upgraded.</summary>
public sealed partial class ShopMenuHandler : Component
{
    /// <summary>
    /// Once this key is stored, the first items are not unlocked again.
    /// </summary>
    private const string FirstRunKey = "#_ValueSet";

    public ShopUiRefrences ShopUiRefrence = new();
    public ShopItemDatas ShopItemData = new();
    public MainMenuPlayerItemSelector mainMenuPlayerItemSelector = null!;
    public CameraRotate WeaponShowCaseCameraRotater = null!;
    public CameraRotate CharacterShowCaseCameraRotater = null!;
    public SceneObject WeaponsUpgradesParticles = null!;
    public SceneObject CharactersUpgradesParticles = null!;

    /// <summary>For developers: buying and upgrading cost nothing and report nothing.</summary>
    public bool TestBuyMode;

    /// <summary>
    /// Null until a handler has been created, so callers must allow for that.
    /// </summary>
    public static ShopMenuHandler? instance
    {
        get => SingleInstance<ShopMenuHandler>.Value;
        private set => SingleInstance<ShopMenuHandler>.Value = value;
    }

    /// <summary>The family on show, as an index into <see cref="ShopItemDatas.ShopItemsDatas"/>.</summary>
    public int SelectedDatasIndex { get; private set; }

    private static GameDataHandler Progress => GameDataHandler.instance!;

    /// <summary>
    /// Follows SelectedDatasIndex, so changing the index redirects the selection, the equipped item
    /// and the payment labels at once.
    /// </summary>
    private ShopItemsSettings Family => ShopItemData.ShopItemsDatas[SelectedDatasIndex];

    public void IniAllValues()
    {
        // The default of -1 means the key was never written. On that first run item 0 of every
        // family is unlocked, before the buttons below read what is owned.
        if (Preferences.GetInt(FirstRunKey, -1) == -1)
        {
            Preferences.SetInt(FirstRunKey, 1);
            foreach (var family in ShopItemData.ShopItemsDatas)
                Progress.SetUnlockItemDataOf(family.nameOfItem, 0);
        }

        // The property itself is the loop counter, because IniItemShowValues works on Family,
        // which reads it. After the loop it equals the number of families and would be out of
        // range, so it is set back to 0.
        for (SelectedDatasIndex = 0; SelectedDatasIndex < ShopItemData.ShopItemsDatas.Length; SelectedDatasIndex++)
            IniItemShowValues();
        SelectedDatasIndex = 0;
    }

    public void IniItemShowValues()
    {
        foreach (var button in Family.ShopBtns)
            button.ShopBtnSetValues();
        // Runs after the buttons have their values, and then sets each one's lock and equipped
        // mark from the store.
        ShowOwnership(Family);
    }

    /// <summary>
    /// Call this and IniShopChangerButtons only once. Handlers are added and not replaced, so after
    /// a second call one press would run its action twice.
    /// </summary>
    public void IniBtns()
    {
        Bind(ShopUiRefrence.BtnEquip, OnEquipItem);
        Bind(ShopUiRefrence.BtnBuy, OnBtnBuyItem);
        Bind(ShopUiRefrence.BtnUpgrade, OnBtnUpgradeItem);
        Bind(ShopUiRefrence.BtnUpgradeFree, OnBtnUpgradeItemFree);
        Bind(ShopUiRefrence.BtnMaxedOut, OnBtnMaxedOutItem);
    }

    public void IniShopChangerButtons()
    {
        ShopUiRefrence.PistolPanalButton.Clicked += () => ShopPanalChanger((int)ShopItemTypes.Pistol);
        ShopUiRefrence.SniperPanalButton.Clicked += () => ShopPanalChanger((int)ShopItemTypes.Sniper);
    }

    public void ShowingCharacterScreen()
    {
        // Comes first because it reads the equipped index from the store, which Family.Equipped
        // depends on below.
        PrepareScreen();
        // Must be set before ChangeItemData, which files the selection under the family on show.
        SelectedDatasIndex = (int)ShopItemTypes.Character;
        ChangeItemData(Family.Equipped, DoSnap: false);
    }

    public void ShowingWeaponsScreen()
    {
        PrepareScreen();
        // The weapons screen opens on the pistols, whichever category was shown last.
        ShopPanalChanger((int)ShopItemTypes.Pistol);
    }

    /// <summary>Switches the weapons screen between pistols and rifles. Every showcase model returns to the equipped item.</summary>
    public void ShopPanalChanger(int PanalBtnType)
    {
        var ui = ShopUiRefrence;
        ShowCategory(ui.PistolPanalButton, ui.PistolPanal, ui.PistolShowObjectsBase, PanalBtnType == (int)ShopItemTypes.Pistol);
        ShowCategory(ui.SniperPanalButton, ui.SniperPanal, ui.SnipersShowObjectsBase, PanalBtnType == (int)ShopItemTypes.Sniper);

        // ShowModel is called directly, so the models change but no family's selection does. A
        // model that was only being looked at gives way to the equipped one, the agent's included.
        foreach (var family in ShopItemData.ShopItemsDatas)
            ShowModel(family.Equipped);
        // The category number serves as the index too, which holds because the families stand in
        // the order of ShopItemTypes.
        SelectedDatasIndex = PanalBtnType;
        ChangeItemData(Family.Equipped, DoSnap: false);
    }

    /// <summary>Shows an item that has just been unlocked elsewhere, and scrolls to it.</summary>
    public void CashShopCall(string ShopItemBtnTypeName, int IndexToUnlock)
    {
        // A name that matches no family gives -1, and the family on show stays. If several match,
        // the last one is taken.
        if (Array.FindLastIndex(ShopItemData.ShopItemsDatas, family => family.nameOfItem == ShopItemBtnTypeName) is var found and >= 0)
            SelectedDatasIndex = found;

        // Changes only the object in memory. The next ShowOwnership replaces this index and the
        // lock below with what the progress store holds.
        Family.SelectedItemInUseIndex = IndexToUnlock;
        Family.Equipped.DoLockBtnShop(false);
        // The one call that scrolls, since here the item was not picked by a click and may be out
        // of view.
        ChangeItemData(Family.Equipped, DoSnap: true);
    }

    /// <summary>
    /// A handler that is already registered keeps its place when another is created.
    /// </summary>
    protected override void OnCreate() => instance ??= this;

    protected override void OnFirstFrame()
    {
        IniAllValues();
        IniBtns();
        IniShopChangerButtons();
    }

    /// <summary>
    /// The stat bars move only through this call; SetValues just gives them their targets.
    /// </summary>
    protected override void OnFrame() => ShopUiRefrence.ShopInfoLerper();

    private static void Bind(UiButton[] copies, Action handler)
    {
        foreach (var button in copies)
            button.Clicked += handler;
    }

    private static void ShowCategory(UiButton tab, SceneObject list, SceneObject models, bool isShown)
    {
        // The tab of the category on show cannot be pressed again.
        tab.Interactable = !isShown;
        list.SetActive(isShown);
        models.SetActive(isShown);
    }

    private static void ShowOwnership(ShopItemsSettings family)
    {
        family.SelectedItemInUseIndex = Progress.GetSelectedItemDataOf(family.nameOfItem);
        for (int i = 0; i < family.ShopBtns.Length; i++)
        {
            bool isEquipped = i == family.SelectedItemInUseIndex;
            // The equipped item counts as owned even if its stored value is 0. With item 2
            // equipped and zeros stored for 2 and 3, only item 3 is locked.
            family.ShopBtns[i].DoLockBtnShop(!isEquipped && Progress.GetItemDataOf(family.nameOfItem, i) == 0);
            family.ShopBtns[i].EquipBtnShop(isEquipped);
        }
    }

    // A chest may have given an item since the menu was loaded, and the shop must not sell it to the player again.
    private void PrepareScreen()
    {
        // Switches off an upgrade effect left over from the last visit.
        SetUpgradeVfx(false);
        foreach (var family in ShopItemData.ShopItemsDatas)
            ShowOwnership(family);
    }
}
