namespace Rookfall.Platform;

/// <summary>The ears that spatial sources are heard by. Of several, the one enabled last counts.</summary>
public sealed class AudioListener : Component
{
    internal static Transform? Ears => Roster<AudioListener>.Current is { Count: > 0 } all ? all[all.Count - 1].Transform : null;

    protected override void OnEnable() => Roster<AudioListener>.Current.Enter(this);

    protected override void OnDisable() => Roster<AudioListener>.Current.Leave(this);
}
