public static class Alternatives
{
    /// <summary>Switches one of the objects on and the others off. An index outside them switches all off.</summary>
    public static void ShowOnly(this SceneObject[] objects, int index)
    {
        for (int i = 0; i < objects.Length; i++)
            objects[i].SetActive(i == index);
    }
}
