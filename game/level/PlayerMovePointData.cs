/// <summary>One point of the agent's path: the kills it takes, the cover poses and the camera's move toward it.</summary>
public sealed class PlayerMovePointData : Component
{
    public int NumberOfEnemies;
    public int CoverDirectionGoingTowards;

    /// <summary>1 runs standing, any other value crouching.</summary>
    public int CoverHeightGoingTowards;

    public int CoverDirectionOnPoint;
    public int CoverHeightOnPoint;
    public float CameraMoveSpeed = 0.5f;
    public float CameraRotaionSpeed = 0.5f;
    public bool CameraLookAtPlayer;
    public bool CameraLookAtStartPoint;
    public bool CameraLookAtLastPoint;
}
