/*
 * Each overload ends in the template's scene pool, which reuses a returned copy or makes one, and
 * then switches and places it. The pool leaves position, angles and scale alone, so a reused copy
 * can carry them over unless a reset is asked for.
 */
namespace Quillfen;

/// <summary>The ways to take a copy from a template's pool. A copy is switched on before it is moved.</summary>
static class PooledTemplates
{
    extension<T>(ITemplate<T> template)
        where T : Poolable
    {
        public T Get(bool active = true)
        {
            var copy = ObjectPools.Get(template).Get<T>();
            copy.Owner.Active = active;
            return copy;
        }

        public T Get(SceneObject parent, bool resetPosition)
        {
            // Zeroing comes after the move, because local values count from the new parent.
            var copy = template.Get();
            copy.Owner.MoveUnder(parent);
            if (resetPosition)
                copy.Owner.LocalPosition = Vector3.Zero;
            return copy;
        }

        public T Get(SceneObject parent, bool reset, bool active)
        {
            // The scale is reset here alone; the call below it handles position and angles.
            var copy = template.GetDontResetScale(parent, reset, active);
            if (reset)
                copy.Owner.LocalScale = Vector3.One;
            return copy;
        }

        public T GetDontResetScale(SceneObject parent, bool reset, bool active)
        {
            var copy = template.Get(active);
            copy.Owner.MoveUnder(parent);
            if (reset)
                (copy.Owner.LocalPosition, copy.Owner.LocalAngles) = (Vector3.Zero, Vector3.Zero);
            return copy;
        }
    }
}
