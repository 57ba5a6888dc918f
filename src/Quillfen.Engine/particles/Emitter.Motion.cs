/*
 * Ages, moves and emits an emitter's particles. Begin starts a cycle through BeginCycle, and
 * AdvanceAll calls Advance, which first moves the living and drops the dead. Only then does
 * RunCycle add new particles, so these wait until the next step to move.
 */
namespace Quillfen.Engine;

public sealed partial class Emitter
{
    // A slower rebound than this would only be a shiver.
    private const float RestingSpeed = 1.5f;

    private float _time;
    /// <summary>
    /// The part of a particle still to be emitted. BeginCycle leaves it alone, so a slow rate loses
    /// nothing between cycles.
    /// </summary>
    private float _owed;
    private int _nextBurst;

    private void BeginCycle()
    {
        (_time, _nextBurst) = (0, 0);
        Emit(Count);
    }

    private void Advance(float seconds)
    {
        var motes = Motes;
        float keptSpeed = MathF.Exp(-Drag * seconds);
        int alive = 0;
        foreach (ref var mote in motes)
        {
            mote.Life -= seconds;
            if (mote.Life <= 0)
                continue;
            Move(ref mote, seconds, keptSpeed);
            // Closes the gaps in place: alive never passes the mote being read.
            motes[alive++] = mote;
        }
        _motes.RemoveRange(alive, _motes.Count - alive);

        if (_emitting)
            RunCycle(seconds);
    }

    private void RunCycle(float seconds)
    {
        // Counts no time beyond the cycle's end. At a rate of 10, a step of 0.25 owes 2.5: two
        // leave and 0.5 waits.
        _owed += Rate * MathF.Min(seconds, Duration - _time);
        _time += seconds;
        Emit((int)_owed);
        _owed %= 1;
        while (_nextBurst < Bursts.Length && Bursts[_nextBurst].Time <= _time)
            Emit(Bursts[_nextBurst++].Count);

        if (_time < Duration)
            return;
        _emitting = Loop;
        if (Loop)
            BeginCycle();
    }

    private void Move(ref Mote mote, float seconds, float keptSpeed)
    {
        mote.Velocity.Y -= Gravity * seconds;
        mote.Velocity *= keptSpeed;
        mote.Position += mote.Velocity * seconds;
        mote.Angle += mote.Spin * seconds;
        if (Ground is not { } ground || mote.Position.Y > ground || mote.Velocity.Y > 0)
            return;

        mote.Position.Y = ground;
        // With a bounce of 0.4, a fall at 5 rebounds at 2. A fall at 3 would give only 1.2, so the
        // particle stops dead, sideways motion and spin included.
        float kept = -mote.Velocity.Y * Bounce > RestingSpeed ? Bounce : 0;
        mote.Velocity *= new Vector3(kept, -kept, kept);
        mote.Spin *= kept;
    }

    private void Emit(int count)
    {
        for (int i = 0; i < count; i++)
        {
            var (position, direction) = Shape.Pick();
            (position, direction) = (ShapeRotation.Turn(position), ShapeRotation.Turn(direction));
            float lifetime = Lifetime.Pick();
            _motes.Add(
                new Mote
                {
                    Position = Local ? position : Owner.ToWorld(position),
                    Velocity = (Local ? direction : Owner.Rotation.Turn(direction)) * Speed.Pick(),
                    Life = lifetime,
                    Lifetime = lifetime,
                    Size = Size.Pick(),
                    Color = Color.Mix(Color, OtherColor ?? Color, Chance.Fraction()),
                    Axis = Chance.Direction(),
                    Angle = Angle.Pick(),
                    Spin = Spin.Pick(),
                }
            );
        }
    }
}
