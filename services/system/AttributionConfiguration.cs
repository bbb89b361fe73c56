/*
 * Holds the token and environment for attribution as plain settings, without logic.
 */
using Rookfall.Platform.Services;

namespace VornhalMediation;

public sealed class AttributionConfiguration : Component
{
    public string appToken = "";
    public AttributionEnvironment environment;
}
