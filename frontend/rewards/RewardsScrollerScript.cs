/// <summary>The win screen's wheel: a needle sweeps over four multipliers, and Claim stops it.</summary>
public sealed class RewardsScrollerScript : Component
{
    public UiText MultiValueText2x = null!;
    public UiText MultiValueText3x = null!;
    public UiText MultiValueText4x = null!;
    public UiText MultiValueText10x = null!;

    /// <summary>Sweeps the needle, and raises one of the four events at each segment.</summary>
    public Animator ScrollerAnimator = null!;

    /// <summary>The mission's earnings.</summary>
    public int TotalValue { get; private set; } = 100;

    /// <summary>The multiplier under the needle; 1 until it has reached a segment.</summary>
    public int MultiValue { get; private set; } = 1;

    public int X2_Value => TotalValue * 2;
    public int X3_Value => TotalValue * 3;
    public int X4_Value => TotalValue * 4;
    public int X10_Value => TotalValue * 10;

    public void MultiEvent_2() => ShowValue(2);

    public void MultiEvent_3() => ShowValue(3);

    public void MultiEvent_4() => ShowValue(4);

    public void MultiEvent_10() => ShowValue(10);

    public void ShowValue(int MultiValueX)
    {
        MultiValue = MultiValueX;
        MultiValueText2x.Object.SetActive(MultiValueX == 2);
        MultiValueText3x.Object.SetActive(MultiValueX == 3);
        MultiValueText4x.Object.SetActive(MultiValueX == 4);
        MultiValueText10x.Object.SetActive(MultiValueX == 10);
    }

    public void OnBtnGiveRewardShow(UiButton ClaimBtnUsed)
    {
        ScrollerAnimator.Enabled = false;
        ClaimBtnUsed.Interactable = false;
        ClaimBtnUsed.Object.Get<Animator>()?.Enabled = false;
        ClaimBtnUsed.Transform.LocalScale = Vector3.One;
    }

    protected override void OnFirstFrame()
    {
        TotalValue = GameManager.instance?.TotalEarning ?? TotalValue;
        MultiValueText2x.Text = $"{X2_Value}";
        MultiValueText3x.Text = $"{X3_Value}";
        MultiValueText4x.Text = $"{X4_Value}";
        MultiValueText10x.Text = $"{X10_Value}";
        ShowValue(MultiValue);
    }
}
