/// <summary>The settings of one survival post; -1 leaves a value to chance.</summary>
public sealed class EnemyBehaviourSO : DataAsset
{
    /// <summary>The "cover_height" of the run to cover: 1 upright, 0 crouched.</summary>
    public int spawn_move_height = -1;

    public int EnemyVariantionSetToUse = VariantCode.Any;
    public int EnemyBodyVariantionSetToUse = VariantCode.Any;
}
