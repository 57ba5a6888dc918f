namespace Quillfen;

/// <summary>Where a character is parked. A hero in it neither walks, swings nor gets hurt.</summary>
sealed class EntityIdleState : StateBase;
