[assembly: System.Runtime.CompilerServices.InternalsVisibleTo("Drasker.Game.Tests")]
[assembly: System.Runtime.CompilerServices.InternalsVisibleTo("Drasker.Bench")]
[assembly: System.Runtime.CompilerServices.InternalsVisibleTo("Drasker.EconomySim")]
