global using static Halvorine.Tests.Gear;
global using Halvorine.Workbench;
global using Xunit;
