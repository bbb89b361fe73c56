namespace Rookfall.Content;

/// <summary>The sides of a shape. Its front faces +Z.</summary>
[Flags]
public enum Sides
{
    None = 0,
    Top = 1,
    Bottom = 2,
    Left = 4,
    Right = 8,
    Front = 16,
    Back = 32,
    Caps = Top | Bottom,
}
