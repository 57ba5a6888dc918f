namespace Quillfen;

/// <summary>Flags as the preferences keep them.</summary>
static class BooleanExtensions
{
    public static int ToInt(this bool boolean) => boolean ? 1 : 0;
}
