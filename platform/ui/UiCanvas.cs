namespace Rookfall.Platform;

/// <summary>The root of a tree of UI. Later children lie over earlier ones; a canvas within another is drawn at its own order.</summary>
public class UiCanvas : UiElement
{
    /// <summary>The place among the canvases and cameras. Of two canvases with one order, the one enabled later lies on top.</summary>
    public int Order
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                World.Use<CanvasStack>().Enter(this);
        }
    } = 10;

    /// <summary>Gives the way from the world's space to the screen, and says whether the canvas shows at all.</summary>
    internal virtual bool TryGetView(out Matrix4x4 view)
    {
        view = Matrix4x4.Identity;
        return true;
    }

    protected override void OnEnable()
    {
        World.Use<UiPointer>();
        World.Use<CanvasStack>().Enter(this);
    }

    protected override void OnDisable() => World.Use<CanvasStack>().BackToFront.Remove(this);
}

internal sealed class CanvasStack
{
    public List<UiCanvas> BackToFront { get; } = [];

    public void Enter(UiCanvas canvas)
    {
        BackToFront.Remove(canvas);
        int place = BackToFront.Count;
        while (place > 0 && BackToFront[place - 1].Order > canvas.Order)
            place--;
        BackToFront.Insert(place, canvas);
    }
}
