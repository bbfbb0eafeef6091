namespace Rubble.Engine.Inputs;

/// <summary>
/// A keyboard axis smoothed the classic way: it ramps towards the pressed direction, falls back to
/// rest when released, and snaps through zero when the direction reverses.
/// </summary>
internal sealed class KeyAxis(KeyCode positive, KeyCode altPositive, KeyCode negative, KeyCode altNegative)
{
    private const float Sensitivity = 3f;
    private const float Gravity = 3f;
    private const float DeadZone = 0.001f;

    private float _value;

    public float Raw { get; private set; }

    public float Value => MathF.Abs(_value) < DeadZone ? 0f : _value;

    public void Update(bool[] held, float deltaTime)
    {
        var up = held[(int)positive] || held[(int)altPositive];
        var down = held[(int)negative] || held[(int)altNegative];
        Raw = (up ? 1f : 0f) - (down ? 1f : 0f);
        if (Raw == 0f)
        {
            _value = Mathf.MoveTowards(_value, 0f, Gravity * deltaTime);
            return;
        }
        if (_value * Raw < 0f)
            _value = 0f;
        _value = Mathf.MoveTowards(_value, Raw, Sensitivity * deltaTime);
    }
}
