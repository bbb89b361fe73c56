namespace Rookfall.Platform;

/// <summary>Shows where a release would land while the window keeps the mouse for a drag, and so hides its cursor.</summary>
public sealed class PointerMark : Component
{
    /// <summary>Centred on the pointer; it should not block it.</summary>
    public SceneObject Mark = null!;

    protected override void OnEnable() => World.Use<Marking>().Marks.Enter(this);

    protected override void OnDisable() => World.Use<Marking>().Marks.Leave(this);

    private void Follow()
    {
        Mark.SetActive(World.Input.IsMouseKept);
        Mark.Transform.Position = new(World.Input.Position, 0);
    }

    // An ad that holds the game still may come up while the mouse is kept, and the mark lies above it: it must go with the mouse.
    private sealed class Marking : IFrameSystem
    {
        public Roster<PointerMark> Marks { get; } = new();

        public FramePhase Phase => FramePhase.Presentation;

        public void Run()
        {
            foreach (var mark in Marks)
                mark.Follow();
        }
    }
}
