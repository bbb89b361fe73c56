/// <summary>Opens the menu's popups one after another. Each action must run <see cref="DequeueAndExecute"/> when it is done.</summary>
public sealed class PopupFunctionStackManager : Component
{
    private readonly Queue<(string Label, Action Open)> functionQueue = new();

    /// <summary>The labels of the popups that wait, for inspection.</summary>
    public IEnumerable<string> queueDisplay => functionQueue.Select(popup => popup.Label);

    public void EnqueueFunction(string label, Action? action)
    {
        if (action is not null)
            functionQueue.Enqueue((label, action));
    }

    public void DequeueAndExecute()
    {
        if (functionQueue.TryDequeue(out var popup))
            popup.Open();
    }
}
