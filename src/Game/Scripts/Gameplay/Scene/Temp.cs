// A leftover drag aid that no code uses: while the pointer is held after going down, the object
// eases toward its own position pushed along z by the pointer's vertical travel since it went down.
using System.Numerics;
using Platform.Engine;
using Platform.Input;
using Platform.Objects;

public class Temp : Behaviour
{
    [SerializeField] private float speed = 15.1f;
    [SerializeField] private bool move;
    [SerializeField] private Vector3 target;
    [SerializeField] private Vector2 startPos;

    public float Speed
    {
        get => speed;
        set => speed = value;
    }

    protected override void Update()
    {
        if (Input.GetMouseButtonDown(0))
        {
            var down = Input.MousePosition;
            startPos = new Vector2(down.X, down.Y);
            move = true;
            return;
        }
        if (!Input.GetMouseButton(0))
        {
            move = false;
            return;
        }
        if (!move) return;
        var travel = Input.MousePosition.Y - startPos.Y;
        var position = Transform.Position;
        target = position + new Vector3(0f, 0f, travel);
        Transform.Position = Vector3.Lerp(position, target, Math.Clamp(Time.DeltaTime * speed, 0f, 1f));
    }
}
