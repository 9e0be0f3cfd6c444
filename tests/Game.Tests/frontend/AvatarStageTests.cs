/*
 * Checks what the avatar stages draw by inspecting the recorded draw calls of their textures
 * instead of pixels. A stage is looked up by name, its picture's calls give the mesh and material
 * used, and the texture's Version tells whether it was drawn again. Club and skin are changed
 * through DataManager and saved before the restart, since the second half relies on them being
 * loaded again.
 */
using IronCup.Art.Characters;
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Frontend.Tests;

public sealed class AvatarStageTests : IDisposable
{
    private readonly Pilot _pilot = new();

    public void Dispose() => _pilot.Dispose();

    [Fact]
    public void StagesShowTheSavedClubAndSkinAfterAChangeOfClubAndARestartAndThenRest()
    {
        DataManager.Instance.GetAllTeamsData();
        MessageBus.Send(new TeamChangeSelected(Team.Redrock));
        DataManager.Instance.ChangeTeam();
        DataManager.Instance.PlayerData.playerAppearance.SkinColor = SkinColorItem.Find("5");
        DataManager.Instance.Save();
        _pilot.Wait(1);
        AssertShows(AvatarStage.Turntable, "Redrock", Physique.Male);
        AssertShows(AvatarStage.OpponentRookie, "League", Physique.Male);

        _pilot.Restart();
        MessageBus.Send(new AvatarRenderTextureUpdate());
        _pilot.Wait(1);

        AssertShows(AvatarStage.Female, "Redrock", Physique.Female);
        var stage = AvatarStage.Find(AvatarStage.Turntable)!;
        Assert.Contains(stage.Texture!.Picture.Calls, call => call.Material.Color == SkinColorItem.Find("5").color);
        var pictures = stage.Texture.Version;
        // An unchanged Version over a whole second means that an idle stage is not redrawn.
        _pilot.Wait(1);
        Assert.Equal(pictures, stage.Texture.Version);
    }

    [Fact]
    public void ADragTurnsTheAvatarAndLeavingTheScreenTurnsItBack()
    {
        var stage = AvatarStage.Find(AvatarStage.Turntable)!;
        var facing = stage.Avatar!.EulerAngles.Y;
        stage.Render();
        var screen = Scene.Add(Ui.Canvas(short.MaxValue,
            Ui.Image(stage.Picture).Named("Turnable").With(new AvatarSwipeRotator(AvatarStage.Turntable))));
        _pilot.Wait(1);
        var pictures = stage.Texture!.Version;

        _pilot.Drag("Turnable", new(-90, 0));

        // Dragging 90 units sideways has to turn the avatar by roughly as many degrees, whichever
        // way round.
        Assert.InRange(Maths.AngleBetween(facing, stage.Avatar.EulerAngles.Y), 70, 91);
        Assert.True(stage.Texture.Version > pictures);
        Assert.False(stage.InMotion || stage.Avatar.IsActive);

        // Destroying the screen removes the rotator with it, which is what must restore the
        // facing.
        screen.DestroyNow();
        Assert.Equal(facing, stage.Avatar.EulerAngles.Y, tolerance: 0.01f);
    }

    private static void AssertShows(string stage, string kit, Physique physique)
    {
        // The torso mesh is taken from the League costume for every kit, so the club shows in the
        // main texture alone. Single also fails if the torso is drawn twice.
        var jersey = Costume.League.MeshOf(BodyPart.Torso, physique, isFine: true);
        var drawn = Assert.Single(AvatarStage.Find(stage)!.Texture!.Picture.Calls, call => call.Mesh == jersey);
        Assert.Same(Kit.Find(kit)!.Colors, drawn.Material.MainTexture);
    }
}
