/// <summary>
/// The parts of the shop's two screens. What may stand on both is an array, and all its copies are shown and written together.
/// </summary>
public sealed class ShopUiRefrences
{
    public UiButton[] BtnBuy = [];
    public UiText[] BtnBuyText = [];
    public UiButton[] BtnEquip = [];
    public UiButton[] BtnUpgrade = [];
    public UiText[] BtnUpgradeText = [];
    public UiButton[] BtnUpgradeFree = [];
    public UiButton[] BtnMaxedOut = [];
    public UiText[] ItemNameText = [];

    public UiButton PistolPanalButton = null!;
    public SceneObject PistolPanal = null!;
    public SceneObject PistolShowObjectsBase = null!;
    public UiButton SniperPanalButton = null!;
    public SceneObject SniperPanal = null!;
    public SceneObject SnipersShowObjectsBase = null!;

    public UiRect CharactercontentPanel = null!;
    public ScrollView CharacterscrollRect = null!;
    public float Characteranchorpos_offset;
    public UiRect PistolcontentPanel = null!;
    public ScrollView PistolscrollRect = null!;
    public float Pistolanchorpos_offset;
    public UiRect SnipercontentPanel = null!;
    public ScrollView SniperscrollRect = null!;
    public float Sniperanchorpos_offset;

    /// <summary>Health or damage.</summary>
    public ShopInfoHolder Info1 = new();

    /// <summary>Hiding or range.</summary>
    public ShopInfoHolder Info2 = new();

    /// <summary>Reload or accuracy.</summary>
    public ShopInfoHolder Info3 = new();

    /// <summary>The message box. It hides itself again.</summary>
    public SceneObject TextShowBaseObject = null!;

    public UiText TextShowText = null!;

    public string TextShowString { get; private set; } = "";

    public void ShopInfoLerper()
    {
        Info1.FillCorrector();
        Info2.FillCorrector();
        Info3.FillCorrector();
    }

    public void ErrorTextShow(string message)
    {
        TextShowText.Text = TextShowString = message;
        TextShowBaseObject.SetActive(true);
    }
}
