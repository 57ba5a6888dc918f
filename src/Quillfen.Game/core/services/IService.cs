namespace Quillfen;

/// <summary>A game-wide object that sets itself up once.</summary>
interface IService
{
    bool Initialized { get; set; }

    void Initialize();
}
