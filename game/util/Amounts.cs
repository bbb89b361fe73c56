public static class Amounts
{
    /// <summary>A sum that stops at the limits of a stored integer, where plain addition would wrap around.</summary>
    public static int Add(int amount, long change) => int.CreateSaturating(amount + change);
}
