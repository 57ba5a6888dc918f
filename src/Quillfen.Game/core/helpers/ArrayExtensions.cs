namespace Quillfen;

/// <summary>Picks from arrays, and switches arrays of objects.</summary>
static class ArrayExtensions
{
    public static T First<T>(this T[] array) => array[0];

    public static T Last<T>(this T[] array) => array[^1];

    public static T Random<T>(this T[] array) => array[Dice.Index(array.Length)];

    public static void Shuffle<T>(this T[] array) => ListExtensions.Shuffle(array);

    /// <summary>Shows or hides each object that still exists, in order.</summary>
    public static void SetActive(this SceneObject?[] objects, bool active)
    {
        foreach (var sceneObject in objects)
        {
            if (sceneObject.Exists())
                sceneObject.Active = active;
        }
    }
}
