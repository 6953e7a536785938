// Another program on the computer, which tries to get into the game's server with the reference Socket.IO client.
//   node outsider.js knock ENDPOINT TOKEN [ORIGIN]   prints "let in" or "refused"; once let in, "let go" when the server hangs up
//   node outsider.js flood ENDPOINT TOKEN COUNT      opens COUNT connections at once; prints how many were let in and refused
import { io } from "socket.io-client";

const [mode, endpoint, token, extra] = process.argv.slice(2);
const connect = (origin) =>
  io(endpoint, {
    query: { token },
    transports: ["websocket"],
    reconnection: false,
    forceNew: true,
    timeout: 20000,
    extraHeaders: origin ? { Origin: origin } : {},
  });

// How one connection ends: "refused" before it is let in, else "let go" once the server hangs up.
const attempt = (origin, letIn = () => {}) =>
  new Promise((resolve) => {
    const socket = connect(origin);
    socket.once("connect_error", () => resolve("refused"));
    socket.once("conected", letIn);
    socket.once("disconnect", () => resolve("let go"));
  });

if (mode === "knock") {
  console.log(await attempt(extra, () => console.log("let in")));
} else {
  const started = Date.now();
  let letIn = 0;
  const ends = await Promise.all(Array.from({ length: Number(extra) }, () => attempt(undefined, () => letIn++)));
  const refused = ends.filter((end) => end === "refused").length;
  console.log(`let in ${letIn}, refused ${refused}, over in ${Math.round((Date.now() - started) / 1000)} s`);
}
process.exit();
