/*
 * Assembles the restaurant scene in code: the controllers, the room with its door and camera, then
 * the canvas with its templates. Build is the entry point for Sences.Main, and BuildGameMaster is
 * only passed on as a factory, which GameController calls if no GameMaster is alive.
 */
using Ambrel.Account;
using Ambrel.Core;
using Ambrel.Restaurant;
using Ambrel.Rewards;

namespace Ambrel.Shell;

public static class RestaurantScene
{
    [Scene(Sences.Main)]
    public static void Build()
    {
        new Node(nameof(GameController)).Add(new GameController { gameMaster = BuildGameMaster });
        new Node(nameof(ShareResultController)).Add(new ShareResultController());
        BuildRoom();
        var canvas = Canvas.Create();
        // Around the room, the sea meets the sky where the aquarium meets the floor, as it does in the door.
        canvas.Horizon = 0.5f - FloorPlan.TankBottom * Sprite.PixelsPerUnit / Screen.Height;
        // The head-up display comes first, because ButtonsTemplate adds its banner to the screen
        // returned here.
        var screen = HeadUpDisplayTemplate.Build(canvas);
        ButtonsTemplate.Build(canvas, screen);
        GuideTaskTemplate.Build(canvas);
        FloorTemplate.Build(canvas);
        canvas.AnimatedToast();
    }

    static void BuildRoom()
    {
        var room = new Node("Room") { Layer = FloorPlan.RoomLayer };
        room.Add(new Sprite { Picture = Picture.Named("room/room") });

        // In front of the aquarium's creatures, behind whoever stands on the floor.
        var door = new Node("Door", room) { Layer = -1, Pivot = Anchor.Bottom }.At(-2.1f, 3.75f);
        door.Add(new Sprite { Picture = Picture.Named("room/door") });
        var sign = door.Child("Sign").At(0, 1.2f);
        // Shapes and texts are sized in pixels but the room in units, so this scale makes the 96
        // wide sign 96 / PixelsPerUnit units wide.
        sign.Scale = new(1 / Sprite.PixelsPerUnit);
        sign.Shape(96, 60, Theme.Cream, 24, Theme.Ink);
        sign.Text("欢迎", 32, 78, Theme.Red);

        var camera = new Node("Camera");
        // MAXSCALE equals the size 8 that UIController.FitCamera sets for phone ratios, so there
        // the view starts zoomed out to its limit.
        var zoom = camera.Add(new RBCameraPinchZoom
        {
            selectedCamera = Camera.Main,
            MINSCALE = 5,
            MAXSCALE = 8,
            panMovement = PanType.XY,
            orthoPinch = true,
            wheelZoom = true,
        });
        camera.Add(new CameraBounds { Zoom = zoom, Room = Screen.Size / Sprite.PixelsPerUnit });
    }

    static Node BuildGameMaster()
    {
        var master = new Node(nameof(GameMaster)).Add(new GameMaster()).Node;
        // The initializer runs first, so both sound sources are on the node before the
        // AudioController joins them.
        master.Add(new AudioController
        {
            Effects = master.Add(new SoundSource()),
            Music = master.Add(new SoundSource { Music = Tunes.Music }),
            default_clip = Tunes.Click,
            goldCoin_clip = Tunes.Coin,
            mascot_clip = Tunes.Mascot,
        });
        return master;
    }
}
