global using Ostrel.Core;
global using Ostrel.Data;
