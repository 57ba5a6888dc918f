namespace Quillfen;

interface IIntPersistence
{
    int Load();

    void Save(int data);
}

interface IFloatPersistence
{
    float Load();

    void Save(float data);
}

interface IBoolPersistence
{
    bool Load();

    void Save(bool boolean);
}

interface IStringPersistence
{
    string Load();

    void Save(string data);

    void DeleteSaves();
}
