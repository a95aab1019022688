global using Ostrel.Core;
global using Ostrel.Data;
global using Ostrel.Engine.UI;
global using Ostrel.UI;
