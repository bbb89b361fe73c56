/// <summary>One item's button in the shop: a copy of what the shop needs of the item, and the looks of its states.</summary>
public sealed partial class BtnShopDataSet : Component
{
    /// <summary>The id of a button that only fills a place in the list.</summary>
    public const int Placeholder = -1;

    /// <summary>A <see cref="CharacterDataScriptable"/> or a <see cref="WeaponDataScriptable"/>.</summary>
    public DataAsset? ItemDataInfo;

    public ShopItemTypes BtnType;

    /// <summary>The item's index in its family.</summary>
    public int BtnId;

    public bool IsEquiped { get; private set; }
    public bool IsSelected { get; private set; }

    /// <summary>Whether the player does not own the item.</summary>
    public bool IsLocked { get; private set; } = true;

    /// <summary>Whether the item is still out of the player's reach. One that was won as a prize is not, whatever the level.</summary>
    public bool IsLevelLocked => IsLocked && LevetLeftToUnlockAfter > 0;

    public string BtnItemName { get; private set; } = "????";
    public Sprite? BtnShowSprite { get; private set; }
    public Sprite? BtnShowSpriteGrey { get; private set; }

    /// <summary>The item's upgrade level.</summary>
    public int BtnLevelNumber { get; private set; } = 999;

    public int BtnLevelUnlockAfter { get; private set; } = 999;
    public int LevetLeftToUnlockAfter { get; private set; } = -1;
    public bool HasNextUpgrade { get; private set; }
    public int BtnBuyPrice { get; private set; } = 999;
    public int BtnUpgradePrice { get; private set; } = 999;

    // The three stats now, and after the next upgrade.
    public int Base_Info_1 { get; private set; } = -1;
    public int Base_Info_2 { get; private set; } = -1;
    public int Base_Info_3 { get; private set; } = -1;
    public int Upgrade_Info_1 { get; private set; } = -1;
    public int Upgrade_Info_2 { get; private set; } = -1;
    public int Upgrade_Info_3 { get; private set; } = -1;

    public void ShopBtnSetValues()
    {
        UpdateSelectedBtnData();
        Object.Get<UiButton>()?.Clicked += OnBtnClick;
    }

    public void OnBtnClick() => ShopMenuHandler.instance?.OnClickShopBtn(this);

    public void UpdateSelectedBtnData()
    {
        switch (ItemDataInfo)
        {
            case CharacterDataScriptable agent: Read(agent); break;
            case WeaponDataScriptable gun: Read(gun); break;
            default: return;
        }

        LevetLeftToUnlockAfter = BtnLevelUnlockAfter - GameDataHandler.instance!.GetCurrentLevel();
        DrawItem();
    }

    public void DoUpgrade()
    {
        (ItemDataInfo as CharacterDataScriptable)?.SetNextUpgrade();
        (ItemDataInfo as WeaponDataScriptable)?.SetNextUpgrade();
        UpdateSelectedBtnData();
    }

    private void Read(CharacterDataScriptable agent)
    {
        agent.LoadData();
        (BtnItemName, BtnShowSprite, BtnShowSpriteGrey) = (agent.CharacterName, agent.CharacterImage, agent.CharacterImageGrey);
        (BtnLevelNumber, BtnLevelUnlockAfter, BtnBuyPrice) =
            (agent.CharacterLevelNumber, agent.LevelUnlockAfter, agent.BaseInfo.PriceForThis);
        (Base_Info_1, Base_Info_2, Base_Info_3, _) = agent.GetCharacterBaseValue();

        HasNextUpgrade = agent.IsUpgradeable();
        if (HasNextUpgrade)
            (Upgrade_Info_1, Upgrade_Info_2, Upgrade_Info_3, BtnUpgradePrice) = agent.GetCharacterUpgrade();
    }

    private void Read(WeaponDataScriptable gun)
    {
        gun.LoadData();
        (BtnItemName, BtnShowSprite) = (gun.WeaponName, gun.WeaponImage);
        (BtnLevelNumber, BtnLevelUnlockAfter, BtnBuyPrice) = (gun.WeaponLevelNumber, gun.LevelUnlockAfter, gun.BaseInfo.PriceForThis);
        (Base_Info_1, Base_Info_2, Base_Info_3, _, _) = gun.GetWeaponBaseValue();

        HasNextUpgrade = gun.IsUpgradeable();
        if (HasNextUpgrade)
            (Upgrade_Info_1, Upgrade_Info_2, Upgrade_Info_3, BtnUpgradePrice, _) = gun.GetWeaponUpgrade();
    }
}
