/*
 * Builds a suggested name by joining one random adjective to one random noun, with no space
 * between them.
 */
namespace Boltwright.Gameplay;

/// <summary>The names that are suggested to a player who has none.</summary>
internal static class GeneratedNames
{
    /// <summary>
    /// No word here or among the nouns is longer than five letters, so a name has at most ten. A
    /// longer word would raise that bound for whatever displays or stores the name.
    /// </summary>
    private static readonly string[] Adjectives =
    [
        "Good", "Bad", "New", "Old", "Short", "Long", "Great", "Small", "Big", "Tall", "Fancy", "Odd", "Shy", "Brave", "Calm",
        "Eager", "Kind", "Nice", "Mean", "Proud", "Silly", "Happy", "Jolly", "Angry", "Broad", "Round", "Wide", "Tiny",
        "Loud", "Noisy", "Quiet", "Raspy", "Quick", "Rapid", "Swift", "Fresh", "Icy", "Sweet", "Cold", "Cool", "Warm",
        "Cosmo", "Fall", "Ionic", "Thin",
    ];

    private static readonly string[] Nouns =
    [
        "Hive", "Fawn", "Shoe", "Lily", "Web", "Pie", "Deer", "Rhino", "Llama", "Lamb", "Chip", "Ox", "Yeti", "Wings",
        "Banjo", "Orca", "Hawk", "Soap", "Tiger", "Monk", "Cell", "Mage", "Bison", "Shark", "Flyer", "Band", "Quill", "Spoon",
        "Sage", "Cat", "Dog", "Bear", "Fish", "Bird", "Eagle", "Pig", "Steer", "Bull", "Hog", "Cloud", "Lion", "Fox", "Snake",
        "Panda", "Hippo", "Cobra", "Koala", "Wolf", "Otter", "Tater", "Stick", "Stone", "Tree", "Frog", "Toad",
    ];

    /// <summary>
    /// Draws the adjective before the noun, so swapping them would change the names that a given
    /// random sequence yields.
    /// </summary>
    public static string English(RandomSource random) => random.Pick(Adjectives) + random.Pick(Nouns);
}
