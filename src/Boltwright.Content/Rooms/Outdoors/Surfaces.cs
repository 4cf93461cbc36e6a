/*
 * Names kinds of surface as constants, each spelt like its value.
 */
namespace Boltwright.Content;

internal static class Surfaces
{
    public const string Wood = "Wood", Sand = "Sand", Metal = "Metal", Splat = "Splat", Body = "Body", Glass = "Glass";
}
