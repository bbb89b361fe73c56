namespace Rookfall.Platform;

public enum Hand { Left, Right }

/// <summary>A component beside an animator that places its hands, once in every frame, after the clips have posed the body.</summary>
public interface IIkPass
{
    void OnIkPass();
}

public sealed partial class Animator
{
    /// <summary>By <see cref="Hand"/>; none for a thing without hands.</summary>
    public Arm[] Arms = [];

    private IIkPass[] ikPasses = [];

    /// <summary>For this frame, draws what a hand holds towards a pose in the world.</summary>
    public void SetHandGoal(Hand hand, Vector3 position, Quaternion rotation, float weight) =>
        Arms[(int)hand].SetGoal(position, rotation, weight);

    /// <summary>For this frame, turns the elbow of a hand that has a goal towards a point in the world.</summary>
    public void SetElbowHint(Hand hand, Vector3 position, float weight) => Arms[(int)hand].SetElbowHint(position, weight);

    private void FindIkPasses()
    {
        if (Arms.Length > 0)
            ikPasses = [.. Object.Components.OfType<IIkPass>()];
    }

    private void ReachForGoals(float seconds)
    {
        foreach (var pass in ikPasses)
        {
            if (pass is Component { IsRunning: true })
                pass.OnIkPass();
        }

        foreach (var arm in Arms)
            arm.Reach(seconds);
    }
}
