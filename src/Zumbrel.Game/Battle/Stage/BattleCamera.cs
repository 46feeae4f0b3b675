namespace Zumbrel.Game.Battle.Stage;

/// <summary>Shows the whole stage, or closes in on the player's unit for a skill shot.</summary>
public sealed class BattleCamera : GameBehaviour
{
    const float Wide = 8, Close = 4, ZoomSpeed = 6, Follow = 0.2f;

    /// <summary>What it closes in on; none for the whole stage.</summary>
    public Vector2? Focus { get; set; }

    public bool IsAtRest => Scene.Camera.Size == WantedSize;

    float WantedSize => Focus is null ? Wide : Close;

    protected override void OnCreate() => Scene.Camera.Size = Wide;

    protected override void OnUpdate()
    {
        var camera = Scene.Camera;
        float reach = ZoomSpeed * Clock.Delta;
        camera.Size = Math.Clamp(WantedSize, camera.Size - reach, camera.Size + reach);

        // It may stray from the centre only as far as it has zoomed in, or the stage's edge would show.
        var leeway = new Vector2(Wide - camera.Size) * Runtime.Screen.Size / Screen.Height;
        camera.Position = Vector2.Clamp(Vector2.Lerp(camera.Position, Focus ?? Vector2.Zero, Follow), -leeway, leeway);
    }
}
