/*
 * Names the directions, of which DirectionProvider returns only the first four.
 */
namespace Quillfen;

enum Direction
{
    Up,
    Down,
    Right,
    Left,
    Forward,
    Back,
    None,
}
