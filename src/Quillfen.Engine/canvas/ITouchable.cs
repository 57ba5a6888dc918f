namespace Quillfen.Engine;

/// <summary>A component that takes the touches that land on its element, or on a blocking element below it.</summary>
public interface ITouchable
{
    void OnTouchDown();

    /// <summary>The touch that went down here was lifted, wherever it is now.</summary>
    void OnTouchUp() { }

    /// <summary>The touch that went down here slid off.</summary>
    void OnTouchExit() { }
}
