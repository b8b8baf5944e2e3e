/*
 * Plays two pieces through the provider, manager and mixer of a running test game and checks that
 * the switch is gradual.
 */
using Unlatch.Engine.Audio;
using Unlatch.Game.Services.Music;

namespace Unlatch.Tests.Game.Services;

public sealed class MusicTests
{
    [Fact]
    public void One_piece_fades_out_before_the_next_fades_in_to_the_chosen_volume()
    {
        using var game = TestGame.Start();
        // Only names and volumes are checked, so one sound copied under the name of each piece is
        // enough.
        foreach (var piece in Enum.GetNames<MusicType>())
        {
            File.Copy(game.Runtime.Content.PathOf("sounds/claim.wav"), Path.Combine(game.DataDirectory, piece + ".wav"));
        }

        var music = new AudioMixer(game.DataDirectory);
        var played = new List<(string Piece, float Volume)>();
        // Takes the volume at the moment a piece starts, so the zeros expected below mean that
        // both began silent.
        music.Played += piece => played.Add((piece, music.Volume));
        var player = new AudioPlayerProvider(new AudioManager(music, game.Runtime.Audio));
        player.SetMusicVolume(0.5f);

        player.PlayMusic(MusicType.MainTheme);
        game.Wait(2);
        player.PlayMusic(MusicType.BattleTheme);
        game.Wait(0.5);
        Assert.Single(played);

        game.Wait(2);
        Assert.Equal([("MainTheme", 0), ("BattleTheme", 0)], played);
        Assert.Equal(0.5f, music.Volume);
    }
}
