/*
 * Moves the alpha by `_speed` times the frame's time, turning at either limit.
 */
namespace Quillfen;

/// <summary>Makes one renderer's material pulse between two alphas.</summary>
sealed class MaterialAlphaAnimation : Component
{
    internal required Renderer _renderer;
    internal float _maxAlpha = 0.8f;
    internal float _minAlpha = 0.1f;
    internal float _speed = 1;
    internal bool _animateUp;

    protected override void OnFrame()
    {
        var material = _renderer.OwnMaterial();
        float alpha = material.Color.A + (_animateUp ? _speed : -_speed) * Clock.Delta;
        // Overshoot is cut before turning: falling from 0.105 by 0.016 gives 0.089, so the alpha
        // becomes 0.1 and rises from the next frame.
        if (_animateUp ? alpha >= _maxAlpha : alpha <= _minAlpha)
            (alpha, _animateUp) = (_animateUp ? _maxAlpha : _minAlpha, !_animateUp);
        material.Color = material.Color with { A = alpha };
    }
}
