/// <summary>The pose that an AI takes at a cover or a boss's route point: the animator's "cover_direction" and "cover_height".</summary>
public sealed class AiCoverPointData : Component
{
    public int CoverDirectionOnPoint;
    public int CoverHeightOnPoint;
}
