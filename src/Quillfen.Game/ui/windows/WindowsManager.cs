namespace Quillfen;

/// <summary>A popup that others can close.</summary>
interface IWindow
{
    void Close();
}

/// <summary>Knows which popup windows are open, oldest first.</summary>
sealed class WindowsManager : MonoService
{
    public List<IWindow> Windows { get; } = [];

    public void Add(IWindow? window)
    {
        if (window is not null && !Windows.Contains(window))
            Windows.Add(window);
    }

    public void Remove(IWindow window) => Windows.Remove(window);

    public void CloseAll()
    {
        // A window that closes takes itself off the list.
        foreach (var window in Windows.ToArray())
            window.Close();
        Windows.Clear();
    }
}
