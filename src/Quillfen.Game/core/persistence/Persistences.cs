namespace Quillfen;

/// <summary>One saved whole number.</summary>
interface IIntPersistence
{
    int Load();

    void Save(int data);
}

/// <summary>One saved number.</summary>
interface IFloatPersistence
{
    float Load();

    void Save(float data);
}

/// <summary>One saved flag.</summary>
interface IBoolPersistence
{
    bool Load();

    void Save(bool boolean);
}

/// <summary>One saved text.</summary>
interface IStringPersistence
{
    string Load();

    void Save(string data);

    void DeleteSaves();
}
